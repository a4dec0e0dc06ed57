namespace TaffyTides.Game;

/// <summary>
/// A clear window in the tutorial's dim sheet. Its node lies at its lower left corner. It takes the pointer, so that a tap
/// on what a page only shows does nothing, but lets it through to what the page asks the player to touch.
/// </summary>
public sealed class UIMask(Mask hole, PointerArea collider) : Component
{
    public const int Group = 100;

    public static readonly Template Template = new("Highlight", node => node.Add(new UIMask(node.Add(new Mask { Group = Group }), node.Add(new Collider()))));

    public Vector2 size = Vector2.One;

    public bool createBoxCollider = true;

    /// <summary>The rectangle in the overlay's space.</summary>
    public Rect Area => Rect.Between(Node.LocalPosition.XY(), Node.LocalPosition.XY() + size);

    public void Build()
    {
        hole.Area = collider.Area = Rect.Between(Vector2.Zero, size);
        collider.Enabled = createBoxCollider;
    }

    /// <summary>Ranks with the sheet, over which it wins as it comes later in the overlay; the talk box's buttons rank above both.</summary>
    private sealed class Collider : PointerArea
    {
        public Collider() => SortingOrder = TutorialSheet.Order;

        protected override bool Covers(Vector2 point) =>
            base.Covers(point) && Node.Parent?.Find<TutorialSheet>()?.IsOpen(point + Node.LocalPosition.XY()) != true;
    }
}

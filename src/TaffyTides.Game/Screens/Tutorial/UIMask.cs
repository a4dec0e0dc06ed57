namespace TaffyTides.Game;

/// <summary>A clear window in the tutorial's dim sheet. Its node lies at its lower left corner.</summary>
public sealed class UIMask(Mask hole) : Component
{
    public const int Group = 100;

    public static readonly Template Template = new("Highlight", node => node.Add(new UIMask(node.Add(new Mask { Group = Group }))));

    public Vector2 size = Vector2.One;

    /// <summary>The rectangle in the overlay's space.</summary>
    public Rect Area => Rect.Between(Node.LocalPosition.XY(), Node.LocalPosition.XY() + size);

    public void Build() => hole.Area = Rect.Between(Vector2.Zero, size);
}

namespace TaffyTides.Game;

/// <summary>Takes the pointer everywhere but over what the page asks the player to touch.</summary>
public sealed class TutorialSheet : PointerArea
{
    /// <summary>Ranks the sheet and its highlights below the talk box and its buttons.</summary>
    public const int Order = -1;

    public TutorialSheet() => SortingOrder = Order;

    public List<Rect> Openings { get; } = [];

    /// <summary>Whether a point of the overlay lies over something that the page asks the player to touch.</summary>
    public bool IsOpen(Vector2 point) => Openings.Exists(opening => opening.Contains(point));

    protected override bool Covers(Vector2 point) => !IsOpen(point);
}

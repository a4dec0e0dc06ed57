namespace TaffyTides.Game;

/// <summary>Takes the pointer everywhere but over what the page asks the player to touch.</summary>
public sealed class TutorialSheet : PointerArea
{
    public List<Rect> Openings { get; } = [];

    protected override bool Covers(Vector2 point) => !Openings.Exists(opening => opening.Contains(point));
}

namespace TaffyTides.Game;

/// <summary>Something in a content file that the game cannot run.</summary>
/// <param name="Field">Where it is, such as <c>panels[12].listinfo[1].defence</c>.</param>
public sealed record Problem(string Field, string Message)
{
    public override string ToString() => $"{Field}: {Message}";
}

using TaffyTides.Game;

namespace TaffyTides.Dev.Check;

/// <summary>A problem and the file that has it.</summary>
public sealed record Finding(string File, Problem Problem)
{
    public override string ToString() => $"{File}: {Problem}".ReplaceLineEndings(" ");
}

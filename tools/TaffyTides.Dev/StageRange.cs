using TaffyTides.Game;

namespace TaffyTides.Dev;

/// <summary>Reads the --stages argument.</summary>
internal static class StageRange
{
    public static string Usage => $"--stages must look like 1-{MatchDefine.StageCount}.";

    /// <summary>The stages of "A-B" or "A"; none when that is not a range of the game's stages.</summary>
    public static int[] Parse(string? text) => text?.Split('-') is { Length: 1 or 2 } ends
        && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last)
        && first >= 1 && first <= last && last <= MatchDefine.StageCount
            ? [.. Enumerable.Range(first, last - first + 1)]
            : [];
}

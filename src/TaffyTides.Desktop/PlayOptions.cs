/*
 * Turns the arguments into an immutable record. They are taken in pairs of name and value and
 * folded over an empty record, so a repeated option keeps its last value and an absent one stays
 * null. An odd argument at the end forms a pair of one, which matches no option and is refused
 * like an unknown name.
 */
using System.Globalization;

namespace TaffyTides.Desktop;

/// <summary>The command line.</summary>
public sealed record PlayOptions
{
    public const string Usage = "Usage: ./play [--data-dir D] [--settings F] [--window WxH] [--seed N] [--editor STAGE]";

    private const int MinSide = 180;
    private const int MaxSide = 8192;

    public string? DataDir { get; private init; }

    public string? Settings { get; private init; }

    public Vector2? Window { get; private init; }

    /// <summary>
    /// Negative seeds are accepted and wrap around in the cast to ulong: -1 becomes
    /// 18446744073709551615.
    /// </summary>
    public ulong? Seed { get; private init; }

    public int? EditorStage { get; private init; }

    /// <exception cref="StartupException">An option is unknown, or its value is not allowed.</exception>
    public static PlayOptions Parse(IEnumerable<string> arguments) => arguments.Chunk(2).Aggregate(
        new PlayOptions(),
        (options, pair) => pair switch
        {
            ["--data-dir", var folder] => options with { DataDir = folder },
            ["--settings", var file] => options with { Settings = file },
            ["--window", var size] => options with { Window = ParseSize(size) },
            ["--seed", var seed] => options with { Seed = (ulong)Number("--seed", seed, long.MinValue, ulong.MaxValue) },
            ["--editor", var stage] => options with { EditorStage = (int)Number("--editor", stage, 1, int.MaxValue) },
            _ => throw new StartupException($"{pair[0]} is unknown or lacks its value. {Usage}"),
        });

    /// <summary>
    /// Exactly two parts must come out of the split, so "540" and "1x2x3" are both refused before
    /// any number is read.
    /// </summary>
    private static Vector2 ParseSize(string text) => text.Split('x', 'X') is [var width, var height]
        ? new Vector2((int)Number("--window", width, MinSide, MaxSide), (int)Number("--window", height, MinSide, MaxSide))
        : throw new StartupException("--window must look like 540x960.");

    /// <summary>
    /// Int128 is used because the seed's range, from long.MinValue to ulong.MaxValue, fits no
    /// 64-bit type. Both bounds are inclusive, and the callers' casts rely on them.
    /// </summary>
    private static Int128 Number(string option, string text, Int128 least, Int128 most) =>
        Int128.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw new StartupException($"{option}: \"{text}\" is not a whole number from {least} to {most}.");
}

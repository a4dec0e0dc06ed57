/*
 * Holds the options of the monkey command and refuses numbers that would leave nothing to play.
 */
using System.ComponentModel;
using Spectre.Console;
using Spectre.Console.Cli;

namespace TaffyTides.Dev.Monkey;

/// <summary>The arguments of ./dev monkey.</summary>
internal sealed class MonkeySettings : CommandSettings
{
    [CommandOption("--runs <N>")]
    [Description("Runs, each from a new or an advanced profile.")]
    [DefaultValue(15)]
    public int Runs { get; init; }

    /// <summary>
    /// A run goes on until it has counted this many frames and then still returns to the map, so it
    /// can last longer.
    /// </summary>
    [CommandOption("--frames <N>")]
    [Description("Frames a run.")]
    [DefaultValue(20_000)]
    public int Frames { get; init; }

    [CommandOption("--seed <S>")]
    [Description("The seed of the first run; the next runs count on from it.")]
    [DefaultValue(1UL)]
    public ulong Seed { get; init; }

    /// <summary>
    /// Runs is tested first, so when both are below 1 only its message shows.
    /// </summary>
    public override ValidationResult Validate() => this switch
    {
        { Runs: < 1 } => ValidationResult.Error("--runs must be at least 1."),
        { Frames: < 1 } => ValidationResult.Error("--frames must be at least 1."),
        _ => ValidationResult.Success(),
    };
}

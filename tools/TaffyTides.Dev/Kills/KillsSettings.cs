/*
 * Holds the options of the kill test, which the command line parser fills in and checks through
 * Validate before the command runs.
 */
using System.ComponentModel;
using Spectre.Console;
using Spectre.Console.Cli;

namespace TaffyTides.Dev.Kills;

/// <summary>The arguments of ./dev kills.</summary>
internal sealed class KillsSettings : CommandSettings
{
    [CommandOption("--count <N>")]
    [Description("How many times to kill the game.")]
    [DefaultValue(200)]
    public int Count { get; init; }

    [CommandOption("--seed <N>")]
    [Description("Seeds the moments, taps and swipes.")]
    [DefaultValue(1)]
    public int Seed { get; init; }

    [CommandOption("--keep <DIR>")]
    [Description("Plays in this data folder and leaves it behind, in place of a temporary one.")]
    public string? Keep { get; init; }

    /// <summary>
    /// A count of 0 or less is refused here, because a run without kills would report no faults.
    /// </summary>
    public override ValidationResult Validate() =>
        Count > 0 ? ValidationResult.Success() : ValidationResult.Error("--count must be at least 1.");
}

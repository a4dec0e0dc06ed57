/*
 * Holds the options that FuzzCommand reads, with defaults that Spectre.Console.Cli fills in, and
 * turns away counts that would make a run meaningless before it starts.
 */
using System.ComponentModel;
using Spectre.Console;
using Spectre.Console.Cli;

namespace TaffyTides.Dev.Fuzz;

/// <summary>The arguments of ./dev fuzz.</summary>
internal sealed class FuzzSettings : CommandSettings
{
    [CommandOption("--cases <N>")]
    [Description("Damaged inputs for each target.")]
    [DefaultValue(300)]
    public int Cases { get; init; }

    [CommandOption("--seed <N>")]
    [Description("Seeds the damage; the same seed gives the same inputs.")]
    [DefaultValue(1)]
    public int Seed { get; init; }

    /// <summary>
    /// The match is ordinal, so case matters; "table" picks each target named "table:...", and null
    /// runs everything.
    /// </summary>
    [CommandOption("--only <NAME>")]
    [Description("Runs the targets whose names start with this, such as stage, table, store, values, cloud, settings or time.")]
    public string? Only { get; init; }

    [CommandOption("--patience <SECONDS>")]
    [Description("How long one input may take before it counts as a hang.")]
    [DefaultValue(60)]
    public int Patience { get; init; }

    [CommandOption("--out <DIR>")]
    [Description("Where the inputs that crash or hang are kept.")]
    [DefaultValue("artifacts/fuzz")]
    public string Out { get; init; } = "";

    /// <summary>
    /// Zero cases would try no damage, and zero patience would give up on a reader at once and call
    /// it a hang.
    /// </summary>
    public override ValidationResult Validate() => Cases > 0 && Patience > 0
        ? ValidationResult.Success()
        : ValidationResult.Error("--cases and --patience must be at least 1.");
}

/*
 * Holds two independent switches: Json changes only how the figures are printed, while Short picks
 * the smaller workload and so affects the figures themselves.
 */
using System.ComponentModel;
using Spectre.Console.Cli;

namespace TaffyTides.Dev.Bench;

/// <summary>The arguments of ./dev bench.</summary>
internal sealed class BenchSettings : CommandSettings
{
    [CommandOption("--json")]
    [Description("Print the figures as one JSON object in place of the table.")]
    public bool Json { get; init; }

    [CommandOption("--short")]
    [Description("Measure briefly, as CI does: the figures are rougher.")]
    public bool Short { get; init; }
}

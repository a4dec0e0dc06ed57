/*
 * Holds the file arguments of the check; the empty default makes CheckCommand check all content
 * instead.
 */
using System.ComponentModel;
using Spectre.Console.Cli;

namespace TaffyTides.Dev.Check;

/// <summary>The arguments of ./dev check.</summary>
internal sealed class CheckSettings : CommandSettings
{
    [CommandArgument(0, "[FILE]")]
    [Description("Stage files, plain or packed. Without any, all content is checked.")]
    public string[] Files { get; init; } = [];
}

/*
 * Holds the options of the tune command and rejects bad ones with a message.
 */
using System.ComponentModel;
using Spectre.Console;
using Spectre.Console.Cli;

namespace TaffyTides.Dev.Tune;

/// <summary>The arguments of ./dev tune.</summary>
internal sealed class TuneSettings : CommandSettings
{
    [CommandOption("--stages <A-B>")]
    [Description("The stages to tune: a range, or one number.")]
    public string? Stages { get; init; }

    [CommandOption("--games <N>")]
    [Description("Games a stage for each of the two measurements.")]
    [DefaultValue(100)]
    public int Games { get; init; }

    /// <summary>
    /// An empty parse result means the stages were missing or unreadable. They are checked first,
    /// so two bad options give only the stage usage.
    /// </summary>
    public override ValidationResult Validate() => StageRange.Parse(Stages) is [] ? ValidationResult.Error(StageRange.Usage)
        : Games < 1 ? ValidationResult.Error("--games must be at least 1.")
        : ValidationResult.Success();
}

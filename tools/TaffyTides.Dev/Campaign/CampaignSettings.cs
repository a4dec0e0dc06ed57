/*
 * Takes the command line of a campaign run and rejects values out of range. Spectre.Console.Cli
 * fills the properties from the options, or from their default values, and then calls Validate
 * before the command executes.
 */
using System.ComponentModel;
using Spectre.Console;
using Spectre.Console.Cli;
using TaffyTides.Game;

namespace TaffyTides.Dev.Campaign;

/// <summary>The arguments of ./dev campaign.</summary>
internal sealed class CampaignSettings : CommandSettings
{
    [CommandOption("--seed <S>")]
    [Description("The seed of the game and of the player's choices.")]
    [DefaultValue(1UL)]
    public ulong Seed { get; init; }

    /// <summary>
    /// Inclusive; the default is also the upper bound that Validate accepts, so leaving the option
    /// out plays to the last stage.
    /// </summary>
    [CommandOption("--to <STAGE>")]
    [Description("The last stage to clear.")]
    [DefaultValue(MatchDefine.StageCount)]
    public int LastStage { get; init; }

    [CommandOption("--restart-every <N>")]
    [Description("First clears between restarts, on average.")]
    [DefaultValue(20)]
    public int RestartEvery { get; init; }

    [CommandOption("--attempts <N>")]
    [Description("Attempts a stage may take before the run fails.")]
    [DefaultValue(40)]
    public int MaxAttempts { get; init; }

    /// <summary>
    /// The arms are tried in order, so only the first broken rule is reported, even when several
    /// are.
    /// </summary>
    public override ValidationResult Validate() => this switch
    {
        { LastStage: < 1 or > MatchDefine.StageCount } => ValidationResult.Error($"--to must be from 1 to {MatchDefine.StageCount}."),
        { RestartEvery: < 1 } => ValidationResult.Error("--restart-every must be at least 1."),
        { MaxAttempts: < 1 } => ValidationResult.Error("--attempts must be at least 1."),
        _ => ValidationResult.Success(),
    };
}

/*
 * Declares the command line of autoplay and checks it before the command runs. Stages come either
 * from a range of numbers or from files, and Validate refuses a mix of both, since the command
 * would simply join the two lists.
 */
using System.ComponentModel;
using Spectre.Console;
using Spectre.Console.Cli;
using TaffyTides.Headless;

namespace TaffyTides.Dev.Autoplay;

/// <summary>The arguments of ./dev autoplay.</summary>
internal sealed class AutoplaySettings : CommandSettings
{
    [CommandOption("--stages <A-B>")]
    [Description("The stages to play: a range, or one number.")]
    public string? Stages { get; init; }

    [CommandOption("--stage-file <F>")]
    [Description("One or more stage files to play instead.")]
    public string[] FirstFiles { get; init; } = [];

    /// <summary>
    /// An option takes one value, so when a shell expands a pattern after --stage-file, the second
    /// path onwards arrives here.
    /// </summary>
    [CommandArgument(0, "[F]")]
    [Description("Further files after --stage-file.")]
    public string[] FurtherFiles { get; init; } = [];

    /// <summary>
    /// This multiplies with the stages: three stages and --games 5 make 15 games.
    /// </summary>
    [CommandOption("--games <N>")]
    [Description("Games a stage.")]
    [DefaultValue(1)]
    public int Games { get; init; }

    [CommandOption("--seed <S>")]
    [Description("The seed of each stage's first game; the next games count on from it.")]
    [DefaultValue(1L)]
    public long Seed { get; init; }

    [CommandOption("--policy <POLICY>")]
    [Description("skilled, random or chaos.")]
    [DefaultValue(Policy.Skilled)]
    public Policy Policy { get; init; }

    [CommandOption("--json")]
    [Description("Print a line a game in place of the table.")]
    public bool Json { get; init; }

    public string[] Files => [.. FirstFiles, .. FurtherFiles];

    /// <summary>The stages named by --stages; none when it does not name a range of the game's stages.</summary>
    public int[] Numbers => StageRange.Parse(Stages);

    /// <summary>
    /// The first arm that matches wins. A range that is given but yields no numbers is an error of
    /// its own. A policy may be typed as a number without a name, which IsDefined catches.
    /// </summary>
    public override ValidationResult Validate() => this switch
    {
        { Stages: null, FirstFiles: [] } or { Stages: not null, Files: not [] } => ValidationResult.Error("Give --stages or --stage-file."),
        { Stages: not null, Numbers: [] } => ValidationResult.Error(StageRange.Usage),
        { Games: < 1 } => ValidationResult.Error("--games must be at least 1."),
        _ when !Enum.IsDefined(Policy) => ValidationResult.Error("--policy must be skilled, random or chaos."),
        _ when Array.Find(Files, static file => !File.Exists(file)) is { } missing => ValidationResult.Error($"{missing} not found."),
        _ => ValidationResult.Success(),
    };
}

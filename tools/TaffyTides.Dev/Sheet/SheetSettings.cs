/*
 * Describes what to draw and how for the sheet command, which draws either sprites or stage
 * boards. Validate turns down bad combinations and values before the command runs, so the command
 * parses the range and the colour without checking them again.
 */
using System.ComponentModel;
using SkiaSharp;
using Spectre.Console;
using Spectre.Console.Cli;

namespace TaffyTides.Dev.Sheet;

/// <summary>The arguments of ./dev sheet.</summary>
internal sealed class SheetSettings : CommandSettings
{
    [CommandArgument(0, "[SOURCES]")]
    [Description("SVG files or folders under Assets/Art; all of them when none is given.")]
    public string[] Sources { get; init; } = [];

    [CommandOption("--stages <A-B>")]
    [Description("Draw the opening boards of these stages in place of the sprites.")]
    public string? Stages { get; init; }

    [CommandOption("--out <DIR>", isRequired: true)]
    [Description("The folder for the sheets.")]
    public string Out { get; init; } = "";

    /// <summary>
    /// The default comes from the attribute; without it the property would be 0, which Validate
    /// refuses.
    /// </summary>
    [CommandOption("--scale <N>")]
    [Description("Pixels to a design unit; 0.8 is a 540 x 960 window.")]
    [DefaultValue(1f)]
    public float Scale { get; init; }

    [CommandOption("--background <COLOUR>")]
    [DefaultValue("#24476b")]
    public string Background { get; init; } = "";

    [CommandOption("--grey")]
    [Description("Draw the sprites in greyscale.")]
    public bool Grey { get; init; }

    /// <summary>
    /// The cases are tried from the top and the first that fits gives the message. The negated
    /// range also refuses NaN, which a plain "&lt;= 0 or &gt; 8" would let through. The background
    /// is checked even with --stages, though only sprite sheets use it.
    /// </summary>
    public override ValidationResult Validate() => this switch
    {
        { Stages: not null, Sources: not [] } => ValidationResult.Error("Give sources or --stages, not both."),
        { Stages: not null } when StageRange.Parse(Stages) is [] => ValidationResult.Error(StageRange.Usage),
        { Scale: not (> 0 and <= 8) } => ValidationResult.Error("--scale must be above 0 and at most 8."),
        _ when !SKColor.TryParse(Background, out _) => ValidationResult.Error("--background must look like #24476b."),
        _ when Array.Find(Sources, source => !Path.Exists(source)) is { } missing => ValidationResult.Error($"{missing} not found."),
        _ => ValidationResult.Success(),
    };
}

/*
 * Takes the output folder and the text language for the picture tour, and refuses a language that
 * the game's table does not list.
 */
using System.ComponentModel;
using Spectre.Console;
using Spectre.Console.Cli;
using TaffyTides.Game;

namespace TaffyTides.Dev.Shots;

/// <summary>The arguments of ./dev shots.</summary>
internal sealed class ShotsSettings : CommandSettings
{
    [CommandOption("--out <DIR>", isRequired: true)]
    [Description("The folder for the pictures.")]
    public string Out { get; init; } = "";

    [CommandOption("--lang <CODE>")]
    [Description("The language of the texts: ko, en, ja, zh_TW, zh_CN, ar, ru, de, fr or sp.")]
    [DefaultValue("en")]
    public string Language { get; init; } = "";

    /// <summary>
    /// Studio stores the language as the code's index in this same list, and an unlisted code would
    /// give it -1.
    /// </summary>
    public override ValidationResult Validate() => TableDataManager.LanguageCodes.Contains(Language)
        ? ValidationResult.Success()
        : ValidationResult.Error($"--lang must be one of {string.Join(", ", TableDataManager.LanguageCodes)}.");
}

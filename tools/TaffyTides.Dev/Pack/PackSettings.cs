/*
 * Holds the one option of the pack command and stops the command when no destination folder is
 * given.
 */
using System.ComponentModel;
using Spectre.Console;
using Spectre.Console.Cli;

namespace TaffyTides.Dev.Pack;

/// <summary>The options of ./dev pack.</summary>
internal sealed class PackSettings : CommandSettings
{
    [CommandOption("--out <DIR>")]
    [Description("The folder that receives each archive under its resource path.")]
    public string Out { get; init; } = "";

    /// <summary>
    /// An omitted option leaves the empty default, which is refused here before anything is
    /// written.
    /// </summary>
    public override ValidationResult Validate() =>
        Out.Length > 0 ? ValidationResult.Success() : ValidationResult.Error("--out is required.");
}

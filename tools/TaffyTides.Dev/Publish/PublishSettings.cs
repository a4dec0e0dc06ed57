/*
 * Takes the runtime to publish for and accepts only six combinations of system and processor.
 */
using System.ComponentModel;
using System.Text.RegularExpressions;
using Spectre.Console;
using Spectre.Console.Cli;

namespace TaffyTides.Dev.Publish;

/// <summary>The arguments of ./dev publish.</summary>
internal sealed partial class PublishSettings : CommandSettings
{
    [CommandArgument(0, "<RUNTIME>")]
    [Description("linux, win or osx, then -x64 or -arm64.")]
    public string Runtime { get; init; } = "";

    public override ValidationResult Validate() =>
        Supported().IsMatch(Runtime) ? ValidationResult.Success() : ValidationResult.Error("RUNTIME must be like linux-x64 or osx-arm64.");

    /// <summary>
    /// Anchored at both ends, because the value becomes part of a path that is deleted recursively:
    /// "win-x64" passes, "win-x64/.." does not.
    /// </summary>
    [GeneratedRegex(@"\A(linux|win|osx)-(x64|arm64)\z")]
    private static partial Regex Supported();
}

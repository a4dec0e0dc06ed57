using System.ComponentModel.DataAnnotations;

namespace TaffyTides.Game;

/// <summary>The passwords of the packed content, each as the hexadecimal digits of its UTF-16LE text.</summary>
public sealed class ArchiveSettings
{
    // An odd final digit is dropped.
    private const string Pattern = "([0-9a-fA-F]{4})+[0-9a-fA-F]?";
    private const string Rule = "must be four hexadecimal digits for each character";

    [Required]
    [RegularExpression(Pattern, ErrorMessage = Rule)]
    public string StagePasswordHex { get; set; } = "";

    [Required]
    [RegularExpression(Pattern, ErrorMessage = Rule)]
    public string TablePasswordHex { get; set; } = "";
}

using System.ComponentModel.DataAnnotations;

namespace TaffyTides.Game;

/// <summary>What the protected store derives its keys from. Saved data can be read only with the values that wrote it.</summary>
public sealed class PrefsSettings
{
    [Required]
    public string FirstKeyText { get; set; } = "";

    [Required]
    public string SecondKeyText { get; set; } = "";

    [Required]
    [RegularExpression("[0-9a-fA-F]{16}", ErrorMessage = "must be 16 hexadecimal digits")]
    public string SaltHex { get; set; } = "";
}

namespace TaffyTides.Game;

/// <summary>Maps the system's language tags to the codes of the text table.</summary>
public static class LanguageTags
{
    public static string ToCode(string tag)
    {
        var parts = tag.ToLowerInvariant().Split('-', '_', '.');
        return parts[0] switch
        {
            "ar" or "fr" or "de" or "ja" or "ko" or "ru" => parts[0],
            "es" => "sp",
            "zh" => parts.ElementAtOrDefault(1) is "hant" or "tw" or "hk" or "mo" ? "zh_TW" : "zh_CN",
            _ => "en",
        };
    }
}

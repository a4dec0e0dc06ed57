namespace TaffyTides.Game;

public sealed partial class TableDataManager
{
    public const string MissingText = "NULL Data";

    /// <summary>A code's position is its <see cref="Language"/>.</summary>
    public static readonly IReadOnlyList<string> LanguageCodes =
        ["ko", "en", "ja", "zh_TW", "zh_CN", "ar", "ru", "de", "fr", "sp"];

    private readonly Dictionary<int, LocalizingT> _textsByIndex = [];

    public enum Language
    {
        KO,
        EN,
        JA,
        ZH_TW,
        ZH_CN,
        AR,
        RU,
        DE,
        FR,
        SP,
    }

    public Language CurrentLanguage
    {
        get;
        set
        {
            field = value;
            Label.Language = value switch { Language.KO => "ko", Language.JA => "ja", Language.ZH_TW => "zh-Hant", _ => "" };
        }
    } = Language.EN;

    /// <summary>Selects the language of a code, if it is a known one, and stores the current language.</summary>
    public void LocalTextSetting(string code)
    {
        if (LanguageCodes.ToList().IndexOf(code) is >= 0 and var position)
        {
            CurrentLanguage = (Language)position;
        }

        SecurityPlayerPrefs.SetInt(PrefKeys.Language, (int)CurrentLanguage);
    }

    /// <summary>A text in the current language, with the two characters <c>\n</c> turned into line breaks.</summary>
    public string GetLocalizeText(int nIndex)
    {
        if (!_textsByIndex.TryGetValue(nIndex, out var row))
        {
            Util.Debug.LogError($"{nIndex} : Localizing Data NULL");
            return MissingText;
        }

        var cell = CurrentLanguage switch
        {
            Language.KO => row.kor,
            Language.JA => row.ja,
            Language.ZH_TW => row.zh_TW,
            Language.ZH_CN => row.zh_CN,
            Language.AR => row.ar,
            Language.RU => row.ru,
            Language.DE => row.de,
            Language.FR => row.fr,
            Language.SP => row.sp,
            _ => row.eng,
        };
        return cell.Replace("\\n", "\n", StringComparison.Ordinal);
    }
}

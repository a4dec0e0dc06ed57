using System.Globalization;

namespace TaffyTides.Game;

/// <summary>Texts of the table and numbers as the player sees them.</summary>
public static class Texts
{
    public const int NoticeTitle = 190;
    public const int StageUnavailable = 2000;
    public const int Ok = 2050;
    public const int WatchVideo = 2051;
    public const int HideForToday = 2052;

    private const string NoBreakSpace = "\u00A0";

    /// <summary>
    /// The thousands separator of each language, by its number. All of them write Western digits, as the texts do. French and
    /// Russian part the thousands with a no-break space, which every font of the game has, so that a number never breaks
    /// across two lines.
    /// </summary>
    private static readonly NumberFormatInfo[] NumberFormats =
    [
        .. new[] { ",", ",", ",", ",", ",", ",", NoBreakSpace, ".", NoBreakSpace, "." }.Select(static separator =>
            NumberFormatInfo.ReadOnly(new NumberFormatInfo { NumberGroupSeparator = separator })),
    ];

    private static TableDataManager.Language Language => TableDataManager.Instance.CurrentLanguage switch
    {
        >= TableDataManager.Language.KO and <= TableDataManager.Language.SP and var language => language,
        _ => TableDataManager.Language.EN,
    };

    public static string Get(int index) => TableDataManager.Instance.GetLocalizeText(index);

    /// <summary>A text with its blanks filled in. A text whose blanks are damaged is shown as it stands, and logged.</summary>
    public static string Format(int index, params ReadOnlySpan<object?> arguments)
    {
        var pattern = Get(index);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, pattern, arguments);
        }
        catch (FormatException)
        {
            Util.Debug.LogError($"{index} : the blanks of this text cannot be filled");
            return pattern;
        }
    }

    /// <summary>A count, amount or score in plain digits.</summary>
    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>With the thousands separator of the current language, whatever the machine's own settings are.</summary>
    public static string Grouped(long value) => value.ToString("N0", NumberFormats[(int)Language]);

    /// <summary>Minutes and seconds, as a countdown shows them.</summary>
    public static string Timer(TimeSpan time) =>
        string.Create(CultureInfo.InvariantCulture, $"{time.Minutes:00}:{time.Seconds:00}");
}

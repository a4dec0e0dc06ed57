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

    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>With thousands separators.</summary>
    public static string Grouped(long value) => value.ToString("N0", CultureInfo.InvariantCulture);
}

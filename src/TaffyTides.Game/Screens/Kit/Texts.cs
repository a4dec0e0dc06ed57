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

    public static string Format(int index, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, Get(index), arguments);

    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>With thousands separators.</summary>
    public static string Grouped(long value) => value.ToString("N0", CultureInfo.InvariantCulture);
}

using System.Globalization;

namespace TaffyTides.Game;

/// <summary>The protected store: whatever is absent, malformed or tampered with reads as the caller's default.</summary>
public static class SecurityPlayerPrefs
{
    private static readonly HostLocal<PrefsCipher> Cipher = new(() => new PrefsCipher(GameSettings.Current.Prefs));

    private static readonly HostLocal<ScratchPrefs?> Scratch = new();

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    private static IPreferenceStore Store => Scratch.Value ?? Host.Prefs;

    /// <summary>Turns on or off a fresh layer over the store that takes every write and never reaches the disk.</summary>
    public static void UseScratch(bool isOn) => Scratch.Value = isOn ? new ScratchPrefs(Host.Prefs) : null;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(Invariant));

    public static void SetLong(string key, long value) => SetString(key, value.ToString(Invariant));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(Invariant));

    public static void SetBool(string key, bool value) => SetString(key, value.ToString());

    /// <summary>Stores a switch as the integer 1 or 0.</summary>
    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void SetDate(string key, DateTime value) => SetString(key, value.ToString("O", Invariant));

    public static void SetString(string key, string value) =>
        Store.Set(Cipher.Value.EntryName(key), Cipher.Value.Seal(value));

    public static int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(GetSecurityValue(key), NumberStyles.Integer, Invariant, out var value) ? value : defaultValue;

    public static long GetLong(string key, long defaultValue = 0) =>
        long.TryParse(GetSecurityValue(key), NumberStyles.Integer, Invariant, out var value) ? value : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        float.TryParse(GetSecurityValue(key), NumberStyles.Float, Invariant, out var value) ? value : defaultValue;

    public static bool GetBool(string key, bool defaultValue = false) =>
        bool.TryParse(GetSecurityValue(key), out var value) ? value : defaultValue;

    /// <summary>Reads a switch that is on when the stored integer is 1.</summary>
    public static bool GetFlag(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    /// <summary>Reads a date, also one in the device's own form; the minimum date when there is none.</summary>
    public static DateTime GetDate(string key)
    {
        var text = GetSecurityValue(key);
        return DateTime.TryParseExact(text, "O", Invariant, DateTimeStyles.RoundtripKind, out var date)
            || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out date)
            ? date
            : DateTime.MinValue;
    }

    public static string GetString(string key, string defaultValue = "") =>
        GetSecurityValue(key) is { Length: > 0 } text ? text : defaultValue;

    public static void DeleteKey(string key) => Store.Delete(Cipher.Value.EntryName(key));

    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Save();

    /// <summary>Runs several writes so that they reach the disk together or not at all.</summary>
    public static void Batch(Action writes) => Store.Batch(writes);

    private static string GetSecurityValue(string key) => Cipher.Value.Open(Store.Get(Cipher.Value.EntryName(key)));
}

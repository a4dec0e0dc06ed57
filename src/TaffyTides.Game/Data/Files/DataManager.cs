using System.Text.Json;

namespace TaffyTides.Game;

/// <summary>Moves records, as JSON text, to and from packed resources, plain files and the protected store.</summary>
public static class DataManager
{
    /// <summary>Where the stage editor writes, within the authoring project.</summary>
    public const string Path_Stage = "Assets/Data/Stage/";

    public const string MysteryResource = "Data/Stage/Item/MysteryData";
    public const string S_TreeResource = "Data/Stage/Item/S_TreeData";

    private const string Absent = "-1";

    private static readonly HostLocal<(int Stage, int DataSet)?> PlainStage = new();

    /// <summary>The stage of a test play from the stage editor, which is read from its plain file in place of its packed one.</summary>
    public static ref (int Stage, int DataSet)? TestPlay => ref PlainStage.Value;

    public static string StageResource(int stage) => $"Data/Stage/{stage}";

    /// <summary>The plain file of a stage. Data set 0 is the folder A.</summary>
    public static string StageFile(int stage, int dataSet = 0) =>
        Path.Combine(GameSettings.Current.Editor.ProjectDir, $"{Path_Stage}{(char)('A' + dataSet)}/{stage}.txt");

    /// <summary>A fresh record of a stage; null when it is missing, damaged or one that the board cannot run.</summary>
    public static Stage? LoadStage(int stage) => TestPlay is { } plain && plain.Stage == stage
        ? Checked(LoadFromFile<Stage>(StageFile(stage, plain.DataSet)), StageFile(stage, plain.DataSet), StageRules.Check)
        : LoadChecked<Stage>(StageResource(stage), StageRules.Check);

    /// <summary>A record from a plain file; null when it is missing or is not one.</summary>
    public static T? LoadFromFile<T>(string path)
        where T : class
    {
        try
        {
            return RecordJson.Read<T>(JFileMgr.File_Read_String(path));
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            Host.Log.Warning($"{path}: {failure.Message}");
            return null;
        }
    }

    /// <summary>Writes a stage's plain file in the form of the stage files.</summary>
    /// <param name="replaced">The text that the record was read from, whose keys and their order the new text keeps.</param>
    public static void SaveStage(int stage, Stage record, int dataSet = 0, string? replaced = null) =>
        JFileMgr.File_Create_String(StageFile(stage, dataSet), StageText.Write(record, replaced));

    public static MysteryData? LoadMysteryData() => LoadChecked<MysteryData>(MysteryResource, WeightRules.Check);

    public static S_TreeData? LoadSTreeData()
    {
        var data = LoadChecked<S_TreeData>(S_TreeResource, WeightRules.Check);
        if (data is null)
        {
            Util.Debug.LogError("S_TreeData.txt not exist");
        }

        return data;
    }

    public static T? LoadFromResourceZip<T>(string path)
        where T : class
    {
        if (ReadPackedText(path, GameSettings.Current.Archives.StagePasswordHex) is not { } text)
        {
            return null;
        }

        Host.Log.Info(text);
        try
        {
            return RecordJson.Read<T>(text);
        }
        catch (JsonException failure)
        {
            Host.Log.Warning($"{path}: {failure.Message}");
            return null;
        }
    }

    /// <summary>The text of a packed resource; null when it is missing, empty or damaged.</summary>
    public static string? ReadPackedText(string path, string password)
    {
        try
        {
            return Host.Resources.Load(path) is { } bytes ? ZipManager.UnZipText(new MemoryStream(bytes), password) : null;
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            Host.Log.Warning($"{path}: {failure.Message}");
            return null;
        }
    }

    public static T? LoadFromPlayerPrefs<T>(string key)
        where T : class
    {
        var text = SecurityPlayerPrefs.GetString(key, Absent);
        try
        {
            return text == Absent ? null : RecordJson.Read<T>(text);
        }
        catch (JsonException failure)
        {
            Util.Debug.Log($"error Load Data {key}{failure}");
            return null;
        }
    }

    public static void SaveToPlayerPrefs<T>(string key, T record) => SecurityPlayerPrefs.SetString(key, Serialize(record));

    public static string Serialize<T>(T record) => RecordJson.Write(record);

    public static void SaveToFile<T>(string path, T record) => JFileMgr.File_Create_String(path, Serialize(record));

    private static T? LoadChecked<T>(string path, Func<T, List<Problem>> check)
        where T : class => Checked(LoadFromResourceZip<T>(path), path, check);

    private static T? Checked<T>(T? record, string path, Func<T, List<Problem>> check)
        where T : class
    {
        if (record is null)
        {
            return null;
        }

        var problems = check(record);
        problems.ForEach(problem => Host.Log.Warning($"{path}: {problem}"));
        return problems.Count == 0 ? record : null;
    }
}

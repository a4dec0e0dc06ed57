namespace TaffyTides.Game;

// Saving the plain file, starting a new stage, and the test play.
public sealed partial class EditorManager
{
    /// <summary>Writes the record to its plain file. A failure is shown, and so is a file that could not be read.</summary>
    public bool SaveStage()
    {
        if (UnreadableFile is { } why)
        {
            Say($"Not saved: {ShownPath} could not be read ({why}). Mend it in a text editor, or press New.", isAlarm: true);
            return false;
        }

        ToggleBoxSave();
        CSD.isUseGravity = CSD.DropDirs.Any(directions => directions.Any(direction => direction != DROP_DIR.U));
        if (!CSD.isUseGravity)
        {
            // Without own directions the row lines are not read. They go back to what a file without them means.
            CSD.DropDirs = [.. Enumerable.Range(0, MatchDefine.CellCount).Select(_ => new[] { DROP_DIR.U })];
            foreach (var line in RowLines)
            {
                line.Set(CSD, [.. Enumerable.Repeat(true, MatchDefine.MaxY)]);
            }

            ToggleBoxLoad();
        }

        return Write(CSD, "Saved", _readText);
    }

    /// <summary>Saves a fresh stage over this one and opens it.</summary>
    public void NewStage()
    {
        UnreadableFile = null;
        if (Write(NewRecord(), "Started a new stage in"))
        {
            LoadStage();
        }
    }

    /// <summary>Saves the stage, and plays it when the game can run it; otherwise shows what stops it.</summary>
    public void PlayGame()
    {
        if (!SaveStage())
        {
            return;
        }

        var problems = StageRules.Check(RecordJson.Read<Stage>(RecordJson.Write(CSD)));
        if (problems.Count > 0)
        {
            Say($"Saved, but it cannot be played: {string.Join("; ", problems.Take(MostNamedKept))}", isAlarm: true);
            return;
        }

        DataManager.TestPlay = (m_Stage, m_Set);
        GameScenes.IsTestPlay = true;
        Destory_Scene();
        Host.Scenes.Load(GameScenes.Game);
    }

    private bool Write(Stage record, string done, string? replaced = null)
    {
        try
        {
            DataManager.SaveStage(m_Stage, record, m_Set, replaced);
            Source = "plain file";
            ShowTitle();
            Say($"{done} {ShownPath}.");
            return true;
        }
        catch (IOException failure)
        {
            Say($"Could not save {ShownPath}: {failure.Message}", isAlarm: true);
            return false;
        }
    }
}

using System.Text.Json;

namespace TaffyTides.Game;

// Reading a stage into the cells: the plain file when there is one, else the packed stage, else a new stage.
public sealed partial class EditorManager
{
    private const int MostNamedKept = 6;

    /// <summary>Enough for a test play of a new stage, until the author sets the stage's own limit in the file.</summary>
    private const int NewStageMoves = 20;

    /// <summary>Why the plain file could not be read. While it is set a save would replace the file, and is refused.</summary>
    public string? UnreadableFile { get; private set; }

    /// <summary>Where the record now in the cells came from.</summary>
    public string Source { get; private set; } = "";

    /// <summary>The text that the record was read from; a save keeps its keys and their order.</summary>
    private string? _readText;

    /// <summary>The plain file that this stage is saved to.</summary>
    public string FilePath => DataManager.StageFile(m_Stage, m_Set);

    /// <summary>The path of the plain file within the authoring project, as it is shown.</summary>
    public string ShownPath => FormattableString.Invariant($"{DataManager.Path_Stage}{(char)('A' + m_Set)}/{m_Stage}.txt");

    /// <summary>Reads the stage and lays it out on the cells. Nothing is written while loading.</summary>
    public void LoadStage()
    {
        CSD = ReadStage();
        m_ListEBoard.ForEach(cell => cell.Reset());
        while (CSD.DropDirs.Count < MatchDefine.CellCount)
        {
            CSD.DropDirs.Add([DROP_DIR.U]);
        }

        List<string> kept = [];
        foreach (var cell in m_ListEBoard)
        {
            LoadCell(cell, kept);
        }

        ToggleBoxLoad();
        TextInfoUpdate();
        ShowTitle();
        if (UnreadableFile is { } why)
        {
            Say($"{ShownPath} cannot be read, so it will not be saved over: {why}", isAlarm: true);
        }
        else if (kept.Count > 0)
        {
            var named = string.Join("; ", kept.Take(MostNamedKept)) + (kept.Count > MostNamedKept ? "; ..." : "");
            Say($"Kept {kept.Count} entries that no brush shows, and will save them as they are: {named}", isAlarm: true);
        }
        else
        {
            Say($"Opened the {Source}.");
        }
    }

    /// <summary>A stage as the editor starts one: full floors, random normal pieces, four colours and moves to play.</summary>
    public static Stage NewRecord()
    {
        var record = new Stage { limit_Move = NewStageMoves };
        foreach (var cell in record.panels)
        {
            cell.listinfo = [new PanelData { paneltype = PanelType.Default_Full, defence = -1 }];
        }

        Array.Fill(record.items, ItemType.Normal);
        Array.Fill(record.colors, ColorType.Rnd);
        Array.Fill(record.defaultSpawnLine, true);
        for (var colour = 0; colour < 4; colour++)
        {
            record.appearColor[colour] = true;
        }

        record.missionInfo = [];
        return record;
    }

    private void ShowTitle() => Node.FindChild("Title")?.Find<Label>()?.Text = $"Stage {m_Stage}   {ShownPath}   ({Source})";

    private Stage ReadStage()
    {
        (UnreadableFile, _readText) = (null, null);
        if (JFileMgr.File_Exist(FilePath))
        {
            try
            {
                var text = JFileMgr.File_Read_String(FilePath);
                (Source, var record, _readText) = ("plain file", RecordJson.Read<Stage>(text), text);
                return record;
            }
            catch (Exception failure) when (failure is IOException or JsonException)
            {
                UnreadableFile = failure.Message;
            }
        }

        var resource = DataManager.StageResource(m_Stage);
        if (DataManager.LoadFromResourceZip<Stage>(resource) is { } packed)
        {
            Source = "packed stage";
            _readText = DataManager.ReadPackedText(resource, GameSettings.Current.Archives.StagePasswordHex);
            return packed;
        }

        Source = "new stage";
        return NewRecord();
    }

    private void LoadCell(EBoard cell, List<string> kept)
    {
        var i = cell.INDEX;
        cell.IninDropDir(CSD.DropDirs[i] ?? []);
        var stored = CSD.panels.ElementAtOrDefault(i)?.listinfo ?? [];
        List<PanelData> unshown = [];
        foreach (var layer in stored)
        {
            var belt = layer.paneltype == PanelType.ConveyerBelt ? RecordJson.TryRead<ConveyerBeltInfo>(layer.addData) : null;
            if (layer.paneltype == PanelType.Stele)
            {
                cell.m_SPanelValue = layer.value;
            }

            if (CompManager.GetPanelComp(layer.paneltype, layer.defence, layer.value) is not { } brush
                || (layer.paneltype == PanelType.ConveyerBelt && belt is null))
            {
                unshown.Add(layer);
                continue;
            }

            cell.SetPanel(brush, false);
            if (belt is not null)
            {
                cell.m_ConveyerBeltInfo = belt;
                cell.ConveyerBeltUpdate(false);
            }
        }

        var (kind, colour) = (CSD.items.ElementAtOrDefault(i), CSD.colors.ElementAtOrDefault(i));
        cell.ClearItem();
        cell.SetItem(CompManager.GetItemComp(kind, colour), false);
        if (kind != ItemType.None && CompManager.GetItemComp(kind, colour) is null)
        {
            cell.KeptItem = (kind, colour);
            kept.Add($"cell {i}: piece {kind} {colour}");
        }

        cell.HideEtc();
        if (CSD.focus.Contains(i))
        {
            cell.SetEtc(CompManager.GetEtcComp(EtcType.Focus));
        }

        // Whatever the cell will not write back, such as a layer that a later one pushed out of its slot, is kept too.
        var written = cell.WrittenPanels().ToList();
        foreach (var layer in stored.Except(unshown))
        {
            var match = written.FindIndex(each => IsSame(each, layer));
            if (match >= 0)
            {
                written.RemoveAt(match);
            }
            else
            {
                unshown.Add(layer);
            }
        }

        cell.KeptPanels.AddRange(unshown);
        kept.AddRange(unshown.Select(layer => $"cell {i}: {layer.paneltype} {layer.defence}"));
    }

    /// <summary>Two entries mean the same layer. Only steles and markers carry a value that the cells keep.</summary>
    private static bool IsSame(PanelData written, PanelData stored)
    {
        var hasValue = written.paneltype is PanelType.Stele or (>= PanelType.JellyBearStart and <= PanelType.Warp_In);
        return written.paneltype == stored.paneltype && written.defence == stored.defence && (!hasValue || written.value == stored.value)
            && (written.paneltype != PanelType.ConveyerBelt || written.addData == WriteBelt(stored.addData));
    }

    private static string? WriteBelt(string? addData) =>
        RecordJson.TryRead<ConveyerBeltInfo>(addData) is { } belt ? RecordJson.Write(belt) : addData;
}

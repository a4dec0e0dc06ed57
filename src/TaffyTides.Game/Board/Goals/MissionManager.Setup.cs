namespace TaffyTides.Game;

// Building a stage's goals. Those that are about the layout take their counts from it.
public sealed partial class MissionManager
{
    /// <summary>The cells that could still get jam when the stage began.</summary>
    public int Jam_RemainCnt { get; private set; }

    private IEnumerable<PanelData> StoredLayers => m_stage.panels.SelectMany(static cell => cell.listinfo);

    public void MissionSetting(Stage stage)
    {
        m_FailType = FailType.None;
        m_MoveAddtype = MoveAddType.None;
        IsTimeBombOver = false;
        FlyingIcons = 0;
        m_stage = stage;
        MoveLimitInit();
        MatchUI.ScoreUIInit();

        AddSteleGoal();
        foreach (var goal in stage.missionInfo.Where(goal => Counts(goal.type)))
        {
            goal.count = CountInLayout(goal) ?? goal.count;
        }

        FoodSetting();
        CopyGoals(stage.missionInfo.Take(MaxMissionCount), List_MsInfo_PC);
        CopyGoals(List_MsInfo_PC, List_MsInfo_UI);
        MatchUI.MissionInit(List_MsInfo_UI);
        SequenceInit();
    }

    /// <summary>The hits that all stored layers of a kind need.</summary>
    public int CheckPanelCnt(PanelType type) => StoredLayers.Where(layer => layer.paneltype == type).Sum(layer => Math.Max(layer.defence, 0));

    public int CheckPanelCnt_NotDef(PanelType type) => StoredLayers.Count(layer => layer.paneltype == type);

    public int CheckItemCnt(ItemType type) => m_stage.items.Count(item => item == type);

    public int CheckIceCreamCnt() => CheckPanelCnt(PanelType.IceCream_Block);

    /// <summary>Counts the cells that could still get jam, and keeps the count.</summary>
    public int CountJamless() => Jam_RemainCnt = CheckNotJamBoard();

    public int CheckNotJamBoard() => m_stage.panels.Count(static cell => cell.listinfo.Count > 0 && !cell.listinfo.Exists(KeepsJamOut));

    private static bool KeepsJamOut(PanelData layer) =>
        layer.paneltype is PanelType.Default_Empty or PanelType.Jam
        || PanelManager.Instance.GetPanelInfo(layer.paneltype) is { PanelDestroy: false } and ({ ItemExist: false } or { TogetherMission: false });

    private static void CopyGoals(IEnumerable<MissionInfo> goals, List<MissionInfo> copies)
    {
        copies.Clear();
        foreach (var goal in goals)
        {
            copies.Add(new MissionInfo());
            copies[^1].Copy(goal);
        }
    }

    /// <summary>Buried steles are a goal even when the stage does not say so.</summary>
    private void AddSteleGoal()
    {
        var anchors = m_stage.panels
            .Select(static (cell, index) => cell.listinfo.Count(layer => layer.paneltype == PanelType.Stele && layer.value == index))
            .Sum();
        if (anchors > 0 && !m_stage.missionInfo.Exists(static goal => goal.type == MissionType.Stele))
        {
            m_stage.missionInfo.Insert(0, new MissionInfo { type = MissionType.Stele, kind = MissionKind.Stele, count = anchors });
        }
    }

    /// <summary>The count that the layout gives a goal of its kind's own family, as the kind's row says.</summary>
    private int? CountInLayout(MissionInfo goal) =>
        Enum.IsDefined(goal.kind) && GoalKinds.Of(goal.kind) is { InLayout: { } count } kind && kind.Type == goal.type ? count(this) : null;
}

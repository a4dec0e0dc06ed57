namespace TaffyTides.Game;

/// <summary>Keeps the running stage's goals and its move counter.</summary>
public sealed partial class MissionManager : Component
{
    public const int MaxMissionCount = 4;

    /// <summary>Each icon of a cascade starts slower than the one before, for this many in a row.</summary>
    private const int IconSpeeds = 6;

    private readonly int[] oder_speed = new int[MaxMissionCount];

    public static MissionManager Instance => Host.Get<MissionManager>();

    public Stage m_stage { get; private set; } = new();

    /// <summary>The goals as the game counts them.</summary>
    public List<MissionInfo> List_MsInfo_PC { get; } = [];

    /// <summary>The goals as they are shown: a unit comes off when its icon lands.</summary>
    public List<MissionInfo> List_MsInfo_UI { get; } = [];

    /// <summary>The goal icons in the air.</summary>
    public int FlyingIcons { get; private set; }

    private static MatchManager Matchmgr => MatchManager.Instance;

    private static UI_ThreeMatch MatchUI => UI_ThreeMatch.Instance;

    /// <summary>Counts one unit and sends its icon from <paramref name="target"/> to the goal's counter.</summary>
    public void MissionApply(Node target, MissionType type, MissionKind kind)
    {
        if (!Counts(type) || TakeUnit(kind) is not { } index)
        {
            return;
        }

        if (type == MissionType.Jam)
        {
            Show(index, -1);
        }
        else
        {
            Fly(MatchUI.GetMissionItemAnim(target, index, kind, NextSpeed(index), type == MissionType.Food, Landing(index)));
        }
    }

    public void MissionApply_Stele(Node target, MissionKind kind, int steletype)
    {
        if (TakeUnit(kind) is { } index)
        {
            Fly(MatchUI.GetMissionItemAnim_Stele(target, index, kind, NextSpeed(index), true, steletype, Landing(index)));
        }
    }

    /// <summary>Raises a goal, as when ice cream grows.</summary>
    public void MissionPlusCount(MissionType type, MissionKind kind, int cnt)
    {
        if (Counts(type) && IndexOf(kind, int.MinValue) is { } index)
        {
            List_MsInfo_PC[index].count += cnt;
            Show(index, cnt);
        }
    }

    public int GetMissionLeftCnt(MissionType type, MissionKind kind) => IndexOf(kind, int.MinValue) is { } index ? List_MsInfo_PC[index].count : 0;

    public bool CheckMissionClear() => !List_MsInfo_PC.Exists(static goal => goal.count > 0);

    public void SequenceInit() => Array.Clear(oder_speed);

    protected override void Awake() => Host.Set(this);

    private bool Counts(MissionType type) => type switch
    {
        MissionType.OrderN => m_stage.isOrderNMission,
        MissionType.OrderS => m_stage.isOrderSMission,
        MissionType.Wafer => m_stage.isWaferMission,
        MissionType.Food => m_stage.isFoodMission,
        MissionType.Bear => m_stage.isBearMission,
        MissionType.IceCream => m_stage.isIceCreamMission,
        MissionType.Jam => m_stage.isJamMission,
        _ => true,
    };

    private int? IndexOf(MissionKind kind, int leastCount)
    {
        for (var i = 0; i < List_MsInfo_PC.Count; i++)
        {
            if (List_MsInfo_PC[i].kind == kind && List_MsInfo_PC[i].count >= leastCount)
            {
                return i;
            }
        }

        return null;
    }

    /// <summary>Takes a unit off the first open goal of a kind and tells which that was.</summary>
    private int? TakeUnit(MissionKind kind)
    {
        if (IndexOf(kind, 1) is not { } index)
        {
            return null;
        }

        List_MsInfo_PC[index].count--;
        return index;
    }

    private int NextSpeed(int index)
    {
        var speed = oder_speed[index];
        oder_speed[index] = (speed + 1) % IconSpeeds;
        return speed;
    }

    private void Fly(IEnumerator<Wait> flight)
    {
        FlyingIcons++;
        StartRoutine(flight);
    }

    private Action Landing(int index) => () =>
    {
        FlyingIcons--;
        Show(index, -1);
    };

    private void Show(int index, int change)
    {
        List_MsInfo_UI[index].count += change;
        MatchUI.MissionUpdate(index, List_MsInfo_UI[index]);
    }
}

using TaffyTides.Headless;

namespace TaffyTides.Game.Tests;

/// <summary>
/// A stage packed with foods, which neither match nor burst, and with no refill: all that happens on it is what the test set off.
/// </summary>
internal sealed class Bench
{
    private const int StageNumber = 299;

    private readonly HeadlessGame _game;

    /// <param name="adapt">Replaces parts of the platform, as <see cref="HeadlessGame"/> does.</param>
    public Bench(ulong seed = 1, Func<HostPlatform, HostPlatform>? adapt = null)
    {
        _game = new HeadlessGame(seed, adapt: adapt);
        Array.Fill(Stage.items, ItemType.Misson_Food1);
        Array.Fill(Stage.appearColor, true);
        Array.ForEach(Stage.panels, cell => cell.listinfo.Add(new PanelData { paneltype = PanelType.Default_Full, defence = -1 }));
    }

    public Stage Stage { get; } = new()
    {
        limit_Move = 20,
        scoreStar1 = 1,
        scoreStar2 = 2,
        scoreStar3 = 3,
        isOrderNMission = true,
        missionInfo = [new() { kind = MissionKind.Orange, count = 99 }],
    };

    public HeadlessGame Game => _game;

    public MatchManager Match => MatchManager.Instance;

    public Board this[int x, int y] => Match.m_ListBoard[x + y * MatchDefine.MaxX];

    public Bench Put(int x, int y, ItemType type, ColorType color = ColorType.RED)
    {
        (Stage.items[x + y * MatchDefine.MaxX], Stage.colors[x + y * MatchDefine.MaxX]) =
            (type, ItemKinds.Of(type).HasColor ? color : ColorType.None);
        return this;
    }

    public Bench Lay(int x, int y, PanelType type, int defence = 1, int value = 0, string? data = null)
    {
        Stage.panels[x + y * MatchDefine.MaxX].listinfo.Add(new PanelData { paneltype = type, defence = defence, value = value, addData = data });
        return this;
    }

    public Bench Goal(MissionType type, MissionKind kind, int count = 1)
    {
        Stage.missionInfo.Add(new MissionInfo { type = type, kind = kind, count = count });
        Stage.isOrderSMission = Stage.isWaferMission = Stage.isIceCreamMission = Stage.isJamMission = Stage.isBearMission = true;
        return this;
    }

    /// <summary>Puts two butterflies in the bottom right corner, so that the board never runs out of moves.</summary>
    public Bench WithSpareMove() => Put(7, 8, ItemType.Butterfly, ColorType.PURPLE).Put(8, 8, ItemType.Butterfly, ColorType.GREEN);

    /// <summary>Sets up three sweets that <c>Swap((x + 3, y), (x + 2, y))</c> lines up from (x, y) on.</summary>
    public Bench WithMatchAt(int x, int y, ColorType color = ColorType.RED) =>
        Put(x, y, ItemType.Normal, color).Put(x + 1, y, ItemType.Normal, color).Put(x + 3, y, ItemType.Normal, color);

    /// <param name="fromMap">Boots to the map and plays the stage from there, as a player would, rather than as a test play.</param>
    public Bench Start(bool fromMap = false)
    {
        Assert.Empty(StageRules.Check(Stage));
        GameScenes.IsTestPlay = !fromMap;
        _game.WithStage(StageNumber, Stage).WithProgress(StageNumber - 1).Boot();
        if (fromMap)
        {
            WindowManager.Instance.CloseAll();
            StageItemManager.Play(StageNumber);
        }
        else
        {
            GameManager.Instance.GameStart(StageNumber);
        }

        _game.Step(3);
        _game.RunUntil(() => Match.m_MatchState == MatchState.Playing && WindowManager.Instance.Stack.Count == 0);
        return Settle();
    }

    public Bench Swap((int X, int Y) from, (int X, int Y) to)
    {
        _game.Runtime.Input.PointerDown(PixelOf(from.X, from.Y));
        _game.Runtime.Input.PointerUp(PixelOf(to.X, to.Y));
        _game.Step(2);
        return Settle();
    }

    public void Tap(int x, int y) => _game.Click(PixelOf(x, y));

    public Bench Hammer(int x, int y) => Use(AbilityManager.Instance.Hammer(this[x, y]));

    public Bench Use(IEnumerator<Wait> booster)
    {
        AbilityManager.Instance.StartRoutine(booster);
        return Settle();
    }

    /// <summary>Runs until the turn is over, and checks that it has left nothing behind.</summary>
    public Bench Settle()
    {
        // A booster that waits for a swap is still to come.
        _game.RunUntil(() => Match is { isSwitching: false, m_StepType: StepType.Wait or StepType.Shuffling or StepType.Fail }
            && !AbilityManager.Instance.IsBusy);
        Assert.Empty(Audit.Violations(final: false));
        return this;
    }

    public int Left(MissionKind kind) => MissionManager.Instance.List_MsInfo_PC.Single(goal => goal.kind == kind).count;

    public int Count<T>() => Match.m_ListBoard.Count(cell => cell.m_item is T);

    private Vector2 PixelOf(int x, int y) => GameManager.Instance.m_matchCamera.WorldToScreen(this[x, y].GetBoardPos());
}

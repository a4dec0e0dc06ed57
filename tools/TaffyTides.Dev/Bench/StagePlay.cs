using TaffyTides.Game;

namespace TaffyTides.Dev.Bench;

/// <summary>
/// A stage started from the map, started again as a player who retries it does, left idle, and then played with its
/// heaviest move: two rainbows swapped together, which clears the board and the goal, and then the bonus time.
/// </summary>
internal sealed class StagePlay(Rig rig)
{
    /// <summary>The last stage has no tutorial, which would stop the play.</summary>
    private const int StageNumber = MatchDefine.StageCount;

    /// <summary>A stage of a nearly full board with a long move limit, every move of which the bonus time spends.</summary>
    private const int BoardStage = 37;

    private const int GoalCount = 5;
    private const int RainbowRow = 6;
    private const int RainbowColumn = 3;

    /// <summary>The frames after the board's layout starts that its first pieces need to be placed and shown.</summary>
    private const int LayoutFrames = 2;

    private const float StartSeconds = 30;
    private const float PlaySeconds = 120;
    private const float WarmUpSeconds = 1;

    private static MatchManager Match => MatchManager.Instance;

    /// <summary>
    /// The time that each warm start kept the game's thread busy, in seconds, from the call to the first frames of the laid-out board.
    /// Work that other threads do meanwhile, such as decoding pictures ahead, does not hold up a frame.
    /// </summary>
    public List<double> WarmStarts { get; } = [];

    public List<FrameCost> Idle { get; private set; } = [];

    public List<FrameCost> Heavy { get; } = [];

    /// <summary>The bare loop, drawn after each frame of the heaviest play so that both meet the same load.</summary>
    public List<FrameCost> Floor { get; } = [];

    /// <summary>Full collections from the first start of the stage to its result.</summary>
    public int Gen2Collections { get; private set; }

    public void Run(int warmStarts, float idleSeconds)
    {
        var game = rig.NewGame();
        game.WithProgress(StageNumber - 1).Boot();
        game.WithStage(StageNumber, HeavyStage());
        WindowManager.Instance.CloseAll();
        GameManager.Instance.SetGameState(GAMESTATE.WorldMap);
        rig.Run(WarmUpSeconds);

        var collections = GC.CollectionCount(2);
        StageItemManager.Play(StageNumber);
        Start();
        ReachPlay();
        for (var i = 0; i < warmStarts; i++)
        {
            GameManager.Instance.GameStart(StageNumber);
            WarmStarts.Add(Start());
            ReachPlay();
        }

        rig.Run(WarmUpSeconds);
        Idle = rig.Run(idleSeconds);

        var floor = Bench.Floor.Start(game.Runtime.Platform);
        SwapRainbows();
        while (Heavy.Count < PlaySeconds / Time.RealDelta && !WindowManager.Instance.IsActive(WindowIds.game_result_window))
        {
            Heavy.Add(rig.Frame());
            Floor.Add(rig.Draw(floor));
        }

        if (!WindowManager.Instance.IsActive(WindowIds.game_result_window))
        {
            throw new InvalidOperationException($"The heaviest play did not reach its result within {PlaySeconds} s of frames.");
        }

        Gen2Collections = GC.CollectionCount(2) - collections;
    }

    /// <summary>Runs frames until the board is laid out and drawn, and gives their processor time.</summary>
    private double Start()
    {
        var frames = rig.Until(static () => Match.m_MatchState == MatchState.PrepareGame, StartSeconds);
        frames.AddRange(Enumerable.Range(0, LayoutFrames).Select(_ => rig.Frame()));
        return frames.Sum(static frame => frame.Main);
    }

    /// <summary>Runs until the goal window has gone and the board waits for a move.</summary>
    private void ReachPlay() => rig.Until(
        static () => Match is { m_MatchState: MatchState.Playing, m_StepType: StepType.Wait } && WindowManager.Instance.Stack.Count == 0,
        StartSeconds);

    private static Stage HeavyStage()
    {
        var stage = DataManager.LoadStage(BoardStage) ?? throw new InvalidDataException($"Stage {BoardStage} cannot be read.");
        foreach (var column in new[] { RainbowColumn, RainbowColumn + 1 })
        {
            var cell = column + RainbowRow * MatchDefine.MaxX;
            (stage.items[cell], stage.colors[cell]) = (ItemType.Rainbow, ColorType.None);
        }

        stage.isOrderSMission = false;
        stage.missionInfo = [new MissionInfo { type = MissionType.OrderN, kind = MissionKind.Blue, count = GoalCount }];
        return stage;
    }

    private void SwapRainbows()
    {
        var input = rig.Game.Runtime.Input;
        input.PointerDown(PixelOf(RainbowColumn, RainbowRow));
        input.PointerUp(PixelOf(RainbowColumn + 1, RainbowRow));
    }

    private static Vector2 PixelOf(int x, int y) =>
        GameManager.Instance.m_matchCamera.WorldToScreen(Match.m_ListBoard[x + y * MatchDefine.MaxX].GetBoardPos());
}

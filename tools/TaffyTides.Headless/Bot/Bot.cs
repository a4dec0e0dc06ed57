using TaffyTides.Game;

namespace TaffyTides.Headless;

/// <summary>Plays one game on a fresh profile. The same stage, policy and seed always give the same report.</summary>
/// <remarks>Games on different threads share nothing. <c>moveLimit</c>, when given, replaces the stage's own.</remarks>
public static class Bot
{
    /// <summary>A stage from elsewhere takes the place of the last one, which has no tutorial.</summary>
    private const int GuestStage = MatchDefine.StageCount;

    /// <summary>The time that effects and goal icons get to finish after the stage has ended.</summary>
    private const int WindDownSeconds = 20;

    private const int ChaosCoins = 5000;

    /// <summary>Plays one of the game's own stages.</summary>
    public static GameReport Play(int stage, Policy policy, long seed, int? moveLimit = null) =>
        Play(stage, static _ => { }, policy, seed, moveLimit);

    public static GameReport Play(Stage record, Policy policy, long seed, int? moveLimit = null) =>
        Play(GuestStage, resources => resources.SetStage(GuestStage, record), policy, seed, moveLimit);

    /// <summary>Plays a stage file, plain or packed.</summary>
    public static GameReport PlayFile(string file, Policy policy, long seed, int? moveLimit = null) =>
        Play(GuestStage, resources => resources.SetStageFile(GuestStage, file), policy, seed, moveLimit);

    /// <summary>Plays a stage after laying other contents, such as another stage file or weight table, over the built ones.</summary>
    public static GameReport Play(int stage, Action<LayeredResources> prepare, Policy policy, long seed, int? moveLimit = null)
    {
        var game = new HeadlessGame((ulong)seed);
        Referee? referee = null;
        Outcome outcome;
        List<string> faults = [];
        try
        {
            prepare(game.Resources);
            Start(game, stage, policy, moveLimit);
            referee = new Referee(MatchManager.Instance);
            outcome = PlayOut(game, referee, NewPlayer(game, policy, seed));
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            outcome = Outcome.Error;
            faults.Add($"{fault.GetType().Name}: {fault.Message} {fault.StackTrace?.Split('\n')[0].Split(" in ")[0].Trim()}");
        }

        var match = Host.Find<MatchManager>();
        var stars = outcome == Outcome.Clear ? match?.StarCount : 0;
        return new GameReport(
            outcome, referee?.Moves ?? 0, match?.GameScore ?? 0, stars ?? 0, Time.Frame, [.. referee?.Violations ?? [], .. faults])
        {
            RanOutOfShuffles = Host.Find<MissionManager>()?.m_FailType == FailType.ShufflingOver,
            LongestHole = (referee?.Holes.Longest ?? 0, referee?.Holes.Cell),
        };
    }

    private static void Start(HeadlessGame game, int stage, Policy policy, int? moveLimit)
    {
        // A test play goes straight to the stage screen, past the title and the map.
        GameScenes.IsTestPlay = true;
        game.WithProgress(stage - 1, policy == Policy.Chaos ? ChaosCoins : 0).Boot();
        if (policy == Policy.Chaos)
        {
            ChaosPlayer.Equip(GameManager.Instance.m_GameData);
        }

        if (DataManager.LoadStage(stage) is null)
        {
            throw new InvalidDataException($"The stage cannot be loaded. {string.Join(" ", game.Log.Errors)}");
        }

        GameManager.Instance.GameStart(stage);
        game.Step(2);
        if (moveLimit is { } moves)
        {
            MatchManager.Instance.m_CSD.limit_Move = moves;
            MissionManager.Instance.MoveLimitInit();
        }
    }

    private static Player NewPlayer(HeadlessGame game, Policy policy, long seed)
    {
        // The bot's own dice must tell it nothing of the game's.
        var dice = new RandomStream(new RandomStream((ulong)seed).Next());
        var hands = new Hands(game.Runtime.Input);
        return policy == Policy.Chaos ? new ChaosPlayer(hands, dice) : new Player(hands, dice, policy);
    }

    private static Outcome PlayOut(HeadlessGame game, Referee referee, Player player)
    {
        var match = MatchManager.Instance;
        while (match.m_MatchState != MatchState.GameClear && !(match.m_MatchState == MatchState.GameFail && player.GivesUp))
        {
            if (GameManager.Instance.GetGameState() != GAMESTATE.ThreeMatch)
            {
                return Outcome.Fail;
            }

            if (referee.Watch() is { } reason)
            {
                referee.Note([reason, .. Audit.Violations(final: false)]);
                return Outcome.Stuck;
            }

            player.Act(referee.MayMove);
            game.Step();
        }

        var outcome = match.m_MatchState == MatchState.GameClear ? Outcome.Clear : Outcome.Fail;
        for (var second = 0; second < WindDownSeconds && Audit.Violations(final: true).Count > 0; second++)
        {
            game.Run(1);
        }

        referee.Note(Audit.Violations(final: true));
        return outcome;
    }
}

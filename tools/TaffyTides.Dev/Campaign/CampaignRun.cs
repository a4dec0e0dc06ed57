using TaffyTides.Game;
using TaffyTides.Headless;

namespace TaffyTides.Dev.Campaign;

/// <summary>
/// One profile from its first launch to the last stage, played only through the screens and windows a player sees:
/// the title, the map, each goal window, the board, the result window, the gold boxes, the star chest, and the continue
/// and game-over windows when a stage is lost. The game restarts now and then on the same store. Coins, stars and boxes
/// are checked against a ledger of their own whenever the game is at rest, and the managed heap is sampled each stage.
/// </summary>
public sealed partial class CampaignRun
{
    /// <summary>After acting, the player gives the game this many frames to answer.</summary>
    private const int ReactionFrames = 6;

    /// <summary>Game time with nothing new on the screen after which the game counts as stuck.</summary>
    private const int StuckFrames = 10 * 60 * 60;

    /// <summary>Continues bought in one attempt at most, however many coins there are.</summary>
    private const int ContinuesPerAttempt = 3;

    private const int JournalLength = 60;

    /// <summary>The longest ad, a video, in frames.</summary>
    private const int AdFrames = 6 * 60;

    /// <summary>How long an answered window may stay before it is answered again.</summary>
    private const int AnswerPatienceFrames = 20 * 60;

    private readonly CampaignOptions _options;
    private readonly RandomStream _dice;
    private readonly Ledger _ledger = new();
    private readonly Queue<string> _journal = new();
    private readonly SortedDictionary<int, int> _attempts = [];
    private readonly List<MemorySample> _memory = [];
    private readonly HashSet<int> _replayed = [];
    private readonly SortedSet<string> _seen = [];
    private HeadlessGame _game;
    private long _frames;
    private int _restarts;
    private int _continues;
    private int _continuesThisAttempt;
    private int _movesThisAttempt;
    private int? _unopened;
    private int _clearsUntilRestart;
    private RestartKind _restartDue;
    private int? _shownReward;
    private string _signature = "";
    private long _signatureSince;
    private bool _wasResult;
    private bool _wasGift;
    private bool _wasGoals;
    private bool _hasRestartedAfterLast;
    private bool _isBoardSet;
    private BackBaseWindow? _answered;
    private long? _adSince;
    private long _answeredAt;

    private CampaignRun(CampaignOptions options)
    {
        _options = options;
        _dice = new RandomStream(options.Seed);
        _game = new HeadlessGame(options.Seed);

        // With the network time, each new day brings its reward.
        _game.TimeServer.IsReachable = true;
        foreach (var stage in options.Missing)
        {
            _game.Resources.Overlays[DataManager.StageResource(stage)] = null;
        }
        _clearsUntilRestart = NextRestartGap();
    }

    private enum RestartKind
    {
        None,

        /// <summary>By the quit window, from the map.</summary>
        FromMap,

        /// <summary>The process goes away in the middle of a stage.</summary>
        DuringStage,

        /// <summary>The process goes away while the result window shows what it has paid.</summary>
        DuringResult,
    }

    private static WindowManager Windows => WindowManager.Instance;

    private static GameManager Game => GameManager.Instance;

    private static GameData Player => Game.m_GameData;

    private static MatchManager Match => MatchManager.Instance;

    private static StageItemManager Map => StageItemManager.Instance;

    private InputRouter Input => _game.Runtime.Input;

    /// <summary>Plays the campaign, and ends on the map after its checks. A fault stops the run at once.</summary>
    public static CampaignResult Play(CampaignOptions options)
    {
        var run = new CampaignRun(options);
        string? fault;
        List<string> mapProblems = [];
        try
        {
            fault = run.PlayThrough();
            if (fault is null)
            {
                mapProblems = run.CheckMap();
            }
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            fault = exception.ToString();
        }

        return new CampaignResult(options.Seed, run._ledger.Cleared, run._unopened, fault ?? mapProblems.FirstOrDefault(), [.. run._journal])
        {
            Attempts = run._attempts,
            Seen = run._seen,
            Memory = run._memory,
            Frames = run._frames,
            Restarts = run._restarts,
            Continues = run._continues,
            StarCoins = run._ledger.StarCoins,
            BoxCoins = run._ledger.BoxCoins,
            BoxesPaid = run._ledger.BoxesPaid,
            DailyCoins = run._ledger.DailyCoins,
            ContinueCoins = run._ledger.ContinueCoins,
            Chests = run._ledger.Chests,
            Coins = run._ledger.Coins,
            Stars = run._ledger.Stars,
            Bank = run._ledger.Bank,
        };
    }

    private string? PlayThrough()
    {
        Note("first launch");
        _game.Boot(GameScenes.Splash);
        while (true)
        {
            if (_game.App.HasQuit)
            {
                if (_restartDue != RestartKind.FromMap)
                {
                    return "the game quit by itself";
                }

                Restart(abrupt: false);
            }

            if (IsStuck() is { } stuck)
            {
                return stuck;
            }

            var (fault, isDone) = Act();
            if (fault is not null || isDone)
            {
                return fault;
            }

            if (Step(ReactionFrames) is { } later)
            {
                return later;
            }
        }
    }

    /// <summary>Does what a player would do next, given what shows.</summary>
    private (string? Fault, bool IsDone) Act()
    {
        if (Host.Find<GameManager>() is not { IsStarted: true })
        {
            return default;
        }

        _adSince = ServiceLayer.CoversGame ? _adSince ?? _frames : null;
        if (ServiceLayer.CoversGame)
        {
            // An ad, watched to its end, so that a video pays.
            if (_frames - _adSince > AdFrames && TapIfInReach("Close"))
            {
                Note("close an ad");
            }

            return default;
        }

        if (TutorialManager.Instance.isTutorial)
        {
            FollowLesson();
            return default;
        }

        if (Windows.Stack is [.., var top])
        {
            return (Answer(top), false);
        }

        if (MenuManager.Instance.isOpen)
        {
            Back();
            return default;
        }

        return Game.GetGameState() switch
        {
            GAMESTATE.WorldMap when Game.IsTouch => OnMap(),
            GAMESTATE.ThreeMatch => (OnBoard(), false),
            _ => default,
        };
    }

    private string? Answer(BackBaseWindow window)
    {
        // A window is answered once; it may take a while to go, for instance behind the video it asked for.
        if (window.IsClosing || (window == _answered && _frames - _answeredAt < AnswerPatienceFrames))
        {
            return null;
        }

        switch (window)
        {
            case MissionWindow:
                TapIfInReach("Start");
                return null;
            case GameResultWindow result:
                return OnResult(result);
            case GameContinueWindow:
                OnContinue();
                return null;
            case GameOverWindow:
                // Mostly straight again; now and then by way of the map.
                if (_dice.Range(0, 5) == 0)
                {
                    Note("lost, back to the map");
                    Back();
                }
                else
                {
                    Note("lost, replay");
                    TapIfInReach("Replay");
                }

                return null;
            case SpecialGiftWindow:
            case NoticeWindow:
                TapIfInReach("OK");
                return null;
            case CollectStarPopup:
                if (!TapIfInReach("Take"))
                {
                    TapIfInReach("Chest");
                }

                return null;
            case DailyRewardWindow:
                TapIfInReach("Take");
                return null;
            case GameEndWindow:
                return null;
            default:
                Note($"back out of {window.GetType().Name}");
                Back();
                return null;
        }
    }

    private (string? Fault, bool IsDone) OnMap()
    {
        if (Settle() is { } fault)
        {
            return (fault, false);
        }

        if (_unopened is not null || _ledger.Cleared >= _options.LastStage)
        {
            // After the last stage, a restart lets the map count every stage as cleared.
            if (_ledger.Cleared >= MatchDefine.StageCount && !_hasRestartedAfterLast)
            {
                _hasRestartedAfterLast = true;
                _restartDue = RestartKind.FromMap;
            }
            else
            {
                return (null, true);
            }
        }

        if (_restartDue == RestartKind.FromMap)
        {
            Note("quit from the map");
            Back();
            Step(30);
            TapIfInReach("Quit");
            return default;
        }

        if (Player.MyCollectStar >= Game.CollectStarMax())
        {
            Note($"star chest at {Player.MyCollectStar} stars");
            TapIfInReach("StarChest");
            return default;
        }

        Note($"play stage {Map.NewestStage}");
        TapIfInReach("Play");
        return default;
    }

    private string? OnBoard()
    {
        // Before its first goal window, the stage screen shows no board yet.
        if (!_isBoardSet || Match is not { m_MatchState: MatchState.Playing, m_StepType: StepType.Wait, isSwitching: false })
        {
            return null;
        }

        if (_restartDue == RestartKind.DuringStage && _movesThisAttempt >= 3)
        {
            Note($"the process goes away on stage {Match.m_StageIndex}");
            Restart(abrupt: true);
            return null;
        }

        if (Planner.BestMove(Match) is { } move)
        {
            _movesThisAttempt++;
            Input.PointerDown(PointOf(move.From));
            Input.PointerUp(PointOf(move.To));
        }

        return null;
    }

    private string? OnResult(GameResultWindow window)
    {
        if (!window.m_nextLevel.ActiveSelf)
        {
            return null;
        }

        var shown = window.m_rewardGold.Text;
        if (_shownReward is { } paid && shown != "+" + Texts.Number(paid))
        {
            return $"the result window of stage {Match.m_StageIndex} shows {shown} but paid {paid}";
        }

        _shownReward = null;
        if (_restartDue == RestartKind.DuringResult)
        {
            Note($"the process goes away in the result window of stage {Match.m_StageIndex}");
            Restart(abrupt: true);
            return null;
        }

        var stage = Match.m_StageIndex;
        if (_ledger.BestOf(stage) < MatchDefine.MaxStars && _replayed.Add(stage) && _dice.Range(0, 4) == 0)
        {
            Note($"replay stage {stage} for more stars");
            TapIfInReach("Replay");
        }
        else if (_ledger.Cleared >= _options.LastStage || _dice.Range(0, 6) == 0)
        {
            Note($"from stage {stage} back to the map");
            Back();
        }
        else
        {
            Note($"from stage {stage} on to the next");
            TapIfInReach("Next");
        }

        return null;
    }

    private void OnContinue()
    {
        var stage = Match.m_StageIndex;
        var fail = _continuesThisAttempt + 1;
        var isFree = stage <= MatchDefine.GameContinueFreeStageMax;
        var isForVideo = !isFree && fail == 1 && AdManager.Instance.IsAdRewardedReady;
        var price = isFree || isForVideo ? 0 : Ledger.Price(Math.Min(fail, 3));
        if (_continuesThisAttempt < ContinuesPerAttempt && Player.MyGold >= price && _dice.Coin())
        {
            if (TapIfInReach("Continue"))
            {
                Note($"continue stage {stage} for {price} coins{(isForVideo ? " and a video" : "")}");
                (_continuesThisAttempt, _continues) = (_continuesThisAttempt + 1, _continues + 1);
                _ledger.Continue(price);
            }
        }
        else
        {
            Note($"give up stage {stage}");
            TapIfInReach("GiveUp");
        }
    }

    private void FollowLesson()
    {
        var cells = TutorialManager.Instance.CurrentInfo is { } page
            ? page.List_MaskBoard.Where(static cell => cell.touch).Select(static cell => Match.GetBoard(cell.X, cell.Y)).OfType<Board>().ToList()
            : [];
        if (cells.Count == 2 && Match is { m_StepType: StepType.Wait, isSwitching: false })
        {
            Input.PointerDown(PixelOf(cells[0]));
            Input.PointerUp(PixelOf(cells[1]));
            Step(60);
        }
        else if (!TapIfInReach("Next"))
        {
            Step(30);
        }
    }

    private void Restart(bool abrupt)
    {
        _restarts++;
        _restartDue = RestartKind.None;

        // A box that the first clear paid and the map has not shown yet is shown by no later start.
        _ledger.SettleBox();
        if (abrupt)
        {
            _game = _game.Restart(_dice.Next());
        }
        else
        {
            // The player comes back later, often on another day, which brings the daily reward.
            _game = new HeadlessGame(_dice.Next(), _game);
            _game.Clock.UtcNow += TimeSpan.FromHours(_dice.Range(2, 31));
        }

        (_wasGoals, _wasResult, _wasGift, _shownReward, _isBoardSet) = (false, false, false, null, false);
        _game.Boot(GameScenes.Splash);
    }

    private int NextRestartGap() => _dice.Range(_options.RestartEvery / 2, _options.RestartEvery * 3 / 2 + 1);

    private bool TapIfInReach(string name)
    {
        var button = Host.Scenes.Root.GetAllInChildren<Button>(activeOnly: true)
            .Find(button => button.Node.Name == name && Input.AreaAt(button.ScreenCenter) == button);
        if (button is null)
        {
            return false;
        }

        Input.PointerDown(button.ScreenCenter);
        Input.PointerUp(button.ScreenCenter);
        if (Windows.Stack is [.., var top])
        {
            (_answered, _answeredAt) = (top, _frames);
        }

        return true;
    }

    private void Back()
    {
        Input.KeyDown(Key.Back);
        Input.KeyUp(Key.Back);
    }

    private static Vector2 PointOf(int cell) => PixelOf(Match.m_ListBoard[cell]);

    private static Vector2 PixelOf(Board cell) => Game.m_matchCamera.WorldToScreen(cell.GetBoardPos());

    private void Note(string action)
    {
        _journal.Enqueue($"{_frames}: {action}");
        if (_journal.Count > JournalLength)
        {
            _journal.Dequeue();
        }
    }
}

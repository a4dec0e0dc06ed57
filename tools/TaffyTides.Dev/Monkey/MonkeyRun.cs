using TaffyTides.Game;
using TaffyTides.Headless;

namespace TaffyTides.Dev.Monkey;

/// <summary>
/// One run of the monkey: taps, drags, back presses, pauses, restarts and days going by, at random, with the checks after
/// every few frames. The same seed and length always give the same run.
/// </summary>
public sealed class MonkeyRun
{
    /// <summary>The store is read back and compared with memory this often, in frames.</summary>
    private const int StoreEvery = 20;

    /// <summary>Between trips back to the map, in frames.</summary>
    private const int HomeEvery = 5 * 60 * 60;

    /// <summary>A trip back to the map may take this many tries, half a second apart.</summary>
    private const int HomeTries = 240;

    private const int JournalLength = 40;

    private const int SetUpFrames = 30;

    private readonly RandomStream _dice;
    private readonly Watch _watch = new();
    private readonly Queue<string> _journal = new();
    private readonly HashSet<string> _seen = [];
    private readonly ulong _seed;
    private HeadlessGame _game;
    private long _frames;
    private int _stageFrames;
    private int _restarts;

    private MonkeyRun(ulong seed)
    {
        _seed = seed;
        _dice = new RandomStream(seed);
        _game = new HeadlessGame(seed);
        IsAdvanced = Profile.Prepare(_game, _dice);
    }

    private bool IsAdvanced { get; }

    private InputRouter Input => _game.Runtime.Input;

    private static WindowManager Windows => WindowManager.Instance;

    /// <summary>Plays for about so many frames, and ends on the map. A fault stops the run at once.</summary>
    public static MonkeyResult Play(ulong seed, int frames)
    {
        var run = new MonkeyRun(seed);
        string? fault;
        try
        {
            fault = run.PlayFor(frames);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            fault = exception.ToString();
        }

        return new MonkeyResult(seed, run.IsAdvanced, run._frames, run._restarts, fault, [.. run._journal], run._seen);
    }

    private string? PlayFor(int frames)
    {
        _game.Boot();
        var nextHome = HomeEvery;
        while (_frames < frames)
        {
            if (_game.App.HasQuit)
            {
                Note("the game quit");
                Restart();
            }

            if ((Act() ?? Step(_dice.Range(1, 12))) is { } fault)
            {
                return fault;
            }

            if (_frames >= nextHome)
            {
                nextHome += HomeEvery;
                if (GoHome() is { } lost)
                {
                    return lost;
                }
            }
        }

        return GoHome();
    }

    /// <returns>A fault found while acting, if any.</returns>
    private string? Act()
    {
        // On a board at rest, moves come often enough for stages to be cleared and lost.
        if (IsOnBoard && _dice.Range(0, 5) > 0)
        {
            PlayMove(skilled: _dice.Coin());
            return null;
        }

        var roll = _dice.Range(0, 1000);
        switch (roll)
        {
            case < 600:
                TapButton();
                break;
            case < 720:
                TapAnywhere();
                break;
            case < 800:
                DragAnywhere();
                break;
            case < 880:
                Note("back");
                Back();
                break;
            case < 900:
                Note("pause");
                _game.Runtime.SetPaused(true);
                _game.Step(_dice.Range(1, 30));
                _game.Runtime.SetPaused(false);
                break;
            case < 903:
                Note("restart");
                Restart();
                break;
            case < 905:
                var hours = _dice.Range(1, 30);
                Note($"{hours} hours pass");
                _game.Clock.UtcNow += TimeSpan.FromHours(hours);
                break;
            default:
                return Step(_dice.Range(5, 90));
        }

        return null;
    }

    /// <summary>The board is set up a few frames after the stage screen shows.</summary>
    private bool IsOnBoard => _stageFrames > SetUpFrames
        && MatchManager.Instance is { m_MatchState: MatchState.Playing, m_StepType: StepType.Wait, isSwitching: false }
        && Windows.Stack.Count == 0 && !TutorialManager.Instance.isTutorial && !ServiceLayer.CoversGame;

    private void TapButton()
    {
        var buttons = Host.Scenes.Root.GetAllInChildren<Button>(activeOnly: true).FindAll(button => Input.AreaAt(button.ScreenCenter) == button);
        if (buttons.Count > 0)
        {
            var button = _dice.Pick(buttons);
            Note($"tap {button.Node.Parent?.Name}/{button.Node.Name}");
            Tap(button.ScreenCenter);
        }
    }

    private void TapAnywhere()
    {
        var point = RandomPoint();
        Note($"tap at {point}");
        Tap(point);
    }

    private void DragAnywhere()
    {
        var (from, to) = (RandomPoint(), RandomPoint());
        Note($"drag {from} to {to}");
        Input.PointerDown(from);
        for (var frame = _dice.Range(0, 4); frame > 0; frame--)
        {
            Input.PointerMove(Vector2.Lerp(from, to, 1f / frame));
            _game.Step();
            _frames++;
        }

        Input.PointerUp(to);
    }

    private void PlayMove(bool skilled)
    {
        var match = MatchManager.Instance;
        Move? move = skilled ? Planner.BestMove(match) : Planner.LegalMoves(match) is { Count: > 0 } moves ? _dice.Pick(moves) : null;
        if (move is { } chosen)
        {
            Note($"move {chosen.From} to {chosen.To}");
            Input.PointerDown(PointOf(chosen.From));
            Input.PointerUp(PointOf(chosen.To));
        }
    }

    private void Tap(Vector2 point)
    {
        Input.PointerDown(point);
        if (_dice.Coin())
        {
            _game.Step();
            _frames++;
        }

        Input.PointerUp(point);
    }

    private void Back()
    {
        Input.KeyDown(Key.Back);
        Input.KeyUp(Key.Back);
    }

    private Vector2 RandomPoint() => new(_dice.Range(0, Host.Display.Width), _dice.Range(0, Host.Display.Height));

    private static Vector2 PointOf(int cell) =>
        GameManager.Instance.m_matchCamera.WorldToScreen(MatchManager.Instance.m_ListBoard[cell].GetBoardPos());

    private void Restart()
    {
        _restarts++;
        _game = _game.Restart(_dice.Next());
        _stageFrames = 0;
        _game.Boot();
    }

    /// <summary>Runs frames, and checks what must hold after each.</summary>
    private string? Step(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            _game.Step();
            _frames++;
            See();
            if (_watch.Check(compareStore: _frames % StoreEvery == 0) is { } fault)
            {
                return fault;
            }
        }

        return null;
    }

    /// <summary>Closes and backs out of whatever is showing until the map is reached, as a player would.</summary>
    private string? GoHome()
    {
        Note("home");
        for (var tries = 0; tries < HomeTries; tries++)
        {
            if (_game.App.HasQuit)
            {
                Restart();
            }

            if (IsHome)
            {
                return null;
            }

            LeaveOne();
            if (Step(30) is { } fault)
            {
                return fault;
            }
        }

        return $"the map cannot be reached: {Describe()}";
    }

    private static bool IsHome => GameManager.Instance is { IsStarted: true } game && game.GetGameState() == GAMESTATE.WorldMap
        && Windows.Stack.Count == 0 && !ServiceLayer.CoversGame && !TutorialManager.Instance.isTutorial
        && !MenuManager.Instance.isOpen && game.IsTouch;

    private void LeaveOne()
    {
        if (Windows.Stack is [.., PauseWindow pause] && !ServiceLayer.CoversGame)
        {
            var quit = pause.Node.GetAllInChildren<Button>(activeOnly: true).Find(static button => button.Node.Name == "Quit");
            if (quit is not null)
            {
                Tap(quit.ScreenCenter);
                return;
            }
        }

        Back();
    }

    private static string Describe()
    {
        var game = GameManager.Instance;
        var match = MatchManager.Instance;
        var windows = string.Join(", ", Windows.Stack.Select(static window => window.GetType().Name));
        return $"screen {game.GetGameState()}, windows [{windows}], match {match.m_MatchState} step {match.m_StepType}, "
            + $"tutorial {TutorialManager.Instance.isTutorial}, menu {MenuManager.Instance.isOpen}, touch {game.IsTouch}, "
            + $"service screen {ServiceLayer.CoversGame}, stage {match.m_StageIndex}, effect {match.SpecialEffect}, "
            + $"abilities busy {AbilityManager.Instance.IsBusy}, busy cells: "
            + string.Join(" ", match.m_ListBoard.Where(static board => board.IsBusy).Select(static board =>
                $"({board.X},{board.Y}) {board.m_item?.m_ItemType} item {board.IsItemBrusting} panel {board.IsPanelBrusting} "
                + $"count {board.PanelBrustingCount} drop {board.IsDropAnim} [{string.Join(",", board.m_listPanel.Select(static p => p.GetType().Name))}]"));
    }

    /// <summary>Keeps the names of the screens and windows that have shown.</summary>
    private void See()
    {
        if (Host.Find<GameManager>() is { } game)
        {
            _stageFrames = game.GetGameState() == GAMESTATE.ThreeMatch ? _stageFrames + 1 : 0;
            _seen.Add(game.GetGameState().ToString());
            if (Windows.Stack is [.., var top])
            {
                _seen.Add(top.GetType().Name);
            }
        }
    }

    private void Note(string action)
    {
        _journal.Enqueue($"{_frames}: {action}");
        if (_journal.Count > JournalLength)
        {
            _journal.Dequeue();
        }
    }
}

/// <summary>How a monkey run went. A fault says what broke; the journal holds the last actions before it.</summary>
public sealed record MonkeyResult(ulong Seed, bool IsAdvanced, long Frames, int Restarts, string? Fault, IReadOnlyList<string> Journal,
    IReadOnlySet<string> Seen)
{
    public bool IsSound => Fault is null;
}

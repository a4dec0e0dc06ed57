using TaffyTides.Game;
using TaffyTides.Headless;

namespace TaffyTides.Dev.Monkey;

/// <summary>
/// One run of the monkey: taps, drags, back presses, pauses, restarts and days going by, at random, with the checks after
/// every few frames. The same seed and length always give the same run.
/// </summary>
public sealed partial class MonkeyRun
{
    /// <summary>The store is read back and compared with memory this often, in frames.</summary>
    private const int StoreEvery = 20;

    /// <summary>Between trips back to the map, in frames.</summary>
    private const int HomeEvery = 5 * 60 * 60;

    private const int JournalLength = 40;

    private readonly RandomStream _dice;
    private readonly Watch _watch = new();
    private readonly Queue<string> _journal = new();
    private readonly HashSet<string> _seen = [];
    private HeadlessGame _game;
    private long _frames;
    private int _stageFrames;
    private int _restarts;

    private MonkeyRun(ulong seed)
    {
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

/*
 * Picks and carries out one random action at a time. Act first tries a match move when the board
 * is at rest, and otherwise rolls for a tap, drag, back press, pause, restart, clock jump or plain
 * wait. The actions go in through the game's pointer and key input, and the random choices come
 * from the run's own dice, which keeps a run repeatable. Most are noted in the journal first, so
 * that a fault can be traced to them.
 */
using TaffyTides.Game;
using TaffyTides.Headless;

namespace TaffyTides.Dev.Monkey;

// What the monkey does with the game: taps, drags, back presses, pauses, restarts, days going by and moves.
public sealed partial class MonkeyRun
{
    /// <summary>The board is set up this many frames after the stage screen shows.</summary>
    private const int SetUpFrames = 30;

    /// <returns>A fault found while acting, if any.</returns>
    private string? Act()
    {
        // On a board at rest, moves come often enough for stages to be cleared and lost.
        if (IsOnBoard && _dice.Range(0, 5) > 0)
        {
            PlayMove(skilled: _dice.Coin());
            return null;
        }

        // The limits are cumulative, so each case's share is the gap to the one before: about 600
        // in 1000 tap a button, 120 tap anywhere, and only 3 restart.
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
                // Paused frames go straight to the game, so they are neither counted in _frames
                // nor checked.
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
                // Waiting is the one action that runs the checks itself, so only it can return a
                // fault.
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
        // Keeps the buttons that would themselves receive a tap at their centre, which drops those
        // covered by something else.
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
        // The fraction is 1 / frame, counting down: a draw of 3 puts the pointer at 1/3, 1/2 and
        // then all of the way. A draw of 0 skips the loop, and the pointer jumps to the end on
        // release.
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
        // With no move to make this is null, and the turn passes without input.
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
        // Half of the taps last one frame; the others press and release within the same frame.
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
}

/*
 * Brings the game back to the map from wherever random play left it. GoHome repeats a loop:
 * restart if the game has quit, stop if IsHome holds, otherwise let LeaveOne close one thing and
 * run some checked frames. If the tries run out, Describe turns the state of the game into the
 * fault text.
 */
using TaffyTides.Game;

namespace TaffyTides.Dev.Monkey;

// The way back to the map, and what is said when it cannot be found.
public sealed partial class MonkeyRun
{
    /// <summary>A trip back to the map may take this many tries, half a second apart.</summary>
    private const int HomeTries = 240;

    /// <summary>Closes and backs out of whatever is showing until the map is reached, as a player would.</summary>
    private string? GoHome()
    {
        Note("home");
        for (var tries = 0; tries < HomeTries; tries++)
        {
            // Backing out can end the game, so this comes before IsHome looks at it.
            if (_game.App.HasQuit)
            {
                Restart();
            }

            if (IsHome)
            {
                return null;
            }

            LeaveOne();
            // These frames give the game time to act on the input. At 30 frames a try, 240 tries
            // make 7200 frames.
            if (Step(30) is { } fault)
            {
                return fault;
            }
        }

        return $"the map cannot be reached: {Describe()}";
    }

    /// <summary>
    /// The map showing is not enough: no window, service screen, tutorial or menu may be open, and
    /// touch must be on.
    /// </summary>
    private static bool IsHome => GameManager.Instance is { IsStarted: true } game && game.GetGameState() == GAMESTATE.WorldMap
        && Windows.Stack.Count == 0 && !ServiceLayer.CoversGame && !TutorialManager.Instance.isTutorial
        && !MenuManager.Instance.isOpen && game.IsTouch;

    private void LeaveOne()
    {
        // Only the top window counts. Without an active Quit button in it, the back key is used
        // instead.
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
}

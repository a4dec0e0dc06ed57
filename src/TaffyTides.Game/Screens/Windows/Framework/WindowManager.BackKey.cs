/*
 * Turns the back key and the app's return from the background into window openings and closings.
 * Update passes a press to RouteBackKey, which tries its cases in order and acts on the first that
 * fits. With windows stacked it works on m_backWindowList, the same list that Open and Close keep.
 * OnApplicationPause notes a pause in isPause and may open the pause window on the return.
 */
namespace TaffyTides.Game;

public sealed partial class WindowManager
{
    private bool isPause;

    private static bool IsOnStage => GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch;

    private static bool IsTutorialRunning => Host.Find<TutorialManager>() is { isTutorial: true };

    private static bool IsStageInPlay => MatchManager.Instance.m_MatchState is MatchState.Playing or MatchState.Shuffling;

    private static bool CanPauseStage =>
        MatchManager.Instance is { m_StepType: StepType.Wait, isSwitching: false } or { m_MatchState: MatchState.GameClear };

    protected override void Update()
    {
        if (Input.WentDown(Key.Back) && !ServiceLayer.CoversGame)
        {
            RouteBackKey();
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            isPause = true;
            return;
        }

        // Returning while an ad is showing leaves isPause set, so a later resume can still open
        // the pause window.
        if (!isPause || Host.Find<AdManager>() is { IsShowAd: true })
        {
            return;
        }

        isPause = false;
        if (IsOnStage && !IsTutorialRunning && m_backWindowList.Count == 0 && IsStageInPlay)
        {
            Open(WindowIds.pause_window);
        }
    }

    private void RouteBackKey()
    {
        if (Host.Find<MenuManager>() is { isOpen: true } menu)
        {
            menu.CloseMenu();
        }
        else if (IsTutorialRunning)
        {
            TutorialManager.Instance.OnClick_Skip();
        }
        else if (!GameManager.Instance.IsTouch)
        {
            // With touch off the press ends here, before the stack is looked at; an open menu or a
            // running tutorial has already had its turn.
            return;
        }
        else if (m_backWindowList.Count > 0)
        {
            BackOutOfTopWindow();
        }
        else if (!IsOnStage)
        {
            Open(WindowIds.game_quit_window);
        }
        else if (CanPauseStage)
        {
            Open(WindowIds.pause_window);
        }
    }

    /// <summary>
    /// Gives the key to the topmost window that is shown and not already on its way out, so that a second press during a
    /// close reaches the window that the close uncovers. Entries hidden by other means are dropped on the way.
    /// </summary>
    private void BackOutOfTopWindow()
    {
        // Going from the top down keeps the lower indices valid after a removal. With A below a
        // hidden B below a closing C, C is passed over, B is dropped and A gets the key.
        for (var index = m_backWindowList.Count - 1; index >= 0; index--)
        {
            var window = m_backWindowList[index];
            if (!window.Node.ActiveSelf)
            {
                m_backWindowList.RemoveAt(index);
                BackgroundSetting();
            }
            else if (!window.IsClosing)
            {
                window.BackButtonClick();
                return;
            }
        }
    }
}

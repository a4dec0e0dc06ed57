/*
 * Plays one long session through Twin, which sends taps, drags and keys to the real program and to
 * a headless copy. The managers read here belong to the copy, so they steer the test; the real
 * program is checked by its exit code, its stored values and its log. Each step starts on the
 * screen that the one before it left, so the order matters.
 */
using TaffyTides.Game;

namespace TaffyTides.Desktop.Tests;

/// <summary>A new player's first minutes, in the real window with real pointer and key events.</summary>
public class JourneyTests
{
    private static MatchManager Match => MatchManager.Instance;

    [Fact]
    public void ANewPlayerLearnsClearsMovesOnVisitsTheShopChangesLanguageAndComesBackToTheSameGame()
    {
        using var real = new RealGame();
        var twin = new Twin(real);
        twin.Start();

        // The first launch goes straight into the first stage and its lesson.
        twin.WaitUntil(() => TutorialManager.Instance.isTutorial && TouchCells().Count == 2);
        twin.Wait(1.5f);
        var lesson = TouchCells();
        twin.Drag(PixelOf(lesson[0]), PixelOf(lesson[1]));
        // The move may end the lesson or lead to a page with no cells to touch; pages left after
        // that are tapped away with Next.
        twin.WaitUntil(() => !TutorialManager.Instance.isTutorial || TouchCells().Count == 0);
        twin.Wait(2);
        while (TutorialManager.Instance.isTutorial)
        {
            twin.Tap("Next", seconds: 1);
        }

        PlayUntilOver();
        // Waits for failure too, so that a lost stage is reported by the next line and not as a
        // timeout.
        twin.WaitUntil(static () => Match.m_MatchState is MatchState.GameClear or MatchState.GameFail, seconds: 30);
        Assert.Equal(MatchState.GameClear, Match.m_MatchState);
        twin.WaitUntil(() => WindowManager.Instance.IsActive(WindowIds.game_result_window), seconds: 30);
        twin.Wait(6);
        twin.Tap("Next", under: "game_result_window", seconds: 3);
        Assert.Equal(2, Match.m_StageIndex);

        // The second stage is left from the pause window, for the map and its shop.
        twin.WaitUntil(() => WindowManager.Instance.IsActive(WindowIds.mission_window));
        twin.Tap("Start", under: "mission_window", seconds: 2);
        twin.Tap("Pause");
        twin.Tap("Quit", under: "pause_window", seconds: 4);
        Assert.Equal(GAMESTATE.WorldMap, GameManager.Instance.GetGameState());
        CloseWhatShows();
        twin.Tap("Shop", under: "Bottom");
        Assert.True(WindowManager.Instance.IsActive(WindowIds.shop_window));
        twin.Back();
        CloseWhatShows();

        twin.Tap("Menu");
        twin.Tap("Options", under: "SideMenu");
        twin.Tap("Language", under: "option_window");
        twin.Tap("de", under: "language_window");
        CloseWhatShows();
        Assert.Equal(TableDataManager.Language.DE, TableDataManager.Instance.CurrentLanguage);

        // With no window left open, back asks whether to quit, and QuitAndRestart needs that
        // window for its first tap.
        twin.Back();
        Assert.True(WindowManager.Instance.IsActive(WindowIds.game_quit_window));
        twin.QuitAndRestart();

        // A restart keeps the cleared stage, the coins and the language, and opens on the map.
        twin.WaitUntil(() => GameManager.Instance is { IsStarted: true } && GameManager.Instance.GetGameState() == GAMESTATE.WorldMap);
        // Taken from the restarted copy. The gold has no fixed expected value; it has to equal
        // what the real program stored, which shows that both played alike.
        var copy = (GameManager.Instance.m_GameData.CurrentStage, GameManager.Instance.m_GameData.MyGold, TableDataManager.Instance.CurrentLanguage);
        Assert.Equal((1, TableDataManager.Language.DE), (copy.CurrentStage, copy.CurrentLanguage));
        var stored = twin.ReadRealStore(static () => (SecurityPlayerPrefs.GetInt(PrefKeys.CurrentStage), SecurityPlayerPrefs.GetInt(PrefKeys.Gold),
            (TableDataManager.Language)SecurityPlayerPrefs.GetInt(PrefKeys.Language)));
        Assert.Equal(copy, stored);
        Assert.DoesNotContain(" error ", real.Log, StringComparison.Ordinal);

        // Gives an empty list while no lesson page is up, so the waits can poll it at any time.
        List<Board> TouchCells() => TutorialManager.Instance.CurrentInfo is { } page
            ? [.. page.List_MaskBoard.Where(static cell => cell.touch).Select(static cell => Match.GetBoard(cell.X, cell.Y)!)]
            : [];

        void PlayUntilOver()
        {
            while (Match.m_MatchState is MatchState.Playing or MatchState.Shuffling or MatchState.PrepareGame)
            {
                // A move is made only on a board at rest. The wait also ends when play does, hence
                // the second look at the state before planning.
                twin.WaitUntil(static () => Match.m_MatchState is not (MatchState.Playing or MatchState.PrepareGame)
                    || Match is { m_StepType: StepType.Wait, isSwitching: false });
                if (Match.m_MatchState == MatchState.Playing && Planner.BestMove(Match) is { } move)
                {
                    twin.Drag(PixelOf(Match.m_ListBoard[move.From]), PixelOf(Match.m_ListBoard[move.To]));
                    twin.Wait(0.3f);
                }
            }
        }

        void CloseWhatShows()
        {
            // Stops at an empty stack, since one more back on the map would open the quit window;
            // the limit of ten keeps a window that will not close from hanging the test.
            for (var tries = 0; tries < 10 && WindowManager.Instance.Stack.Count > 0; tries++)
            {
                twin.Back();
            }
        }
    }

    /// <summary>
    /// The copy's camera gives the pixel, and Twin uses the same point in the real window.
    /// </summary>
    private static Vector2 PixelOf(Board cell) => GameManager.Instance.m_matchCamera.WorldToScreen(cell.GetBoardPos());
}

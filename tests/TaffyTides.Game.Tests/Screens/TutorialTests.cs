/*
 * Tests the tutorial pages that cover a match board. Some tests put made-up pages on one stage
 * through Begin, then swap, tap or press a button and read the result from TutorialManager. The
 * others walk the real list in TutorialPages.All: they boot a headless game, play up to a page and
 * act on it, or compare the page's data with the stage and text tables. The game is reached
 * through static Instance properties, so a game or bench has to be started before anything is read
 * from them.
 */
using TaffyTides.Headless;

namespace TaffyTides.Game.Tests;

public class TutorialTests
{
    /// <summary>
    /// Begin removes the pages listed for this stage before it adds a test's own, so page numbers
    /// 0, 1 and 2 belong to the test alone.
    /// </summary>
    private const int Stage = 299;
    private const int AnyText = 3010;
    private const int Seeds = 12;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    // The sweets at (0, 0), (1, 0) and (3, 0) line up when (3, 0) changes places with (2, 0). The overlay lets through only
    // the touch cells: without them the swipe is a tap on the overlay, which turns a page that asks for no swap.
    [Theory]
    [InlineData("3,0 2,0", 7, 1)]
    [InlineData("3,0 2,0 4,0", 7, null)]
    [InlineData("", 10, 1)]
    public void A_swap_turns_the_page_only_when_it_uses_every_touch_cell(string touchCells, int redsLeft, int? pageAfter)
    {
        // "3,0 2,0" becomes two touch cells. The empty string must become no cells at all: without
        // RemoveEmptyEntries it would yield one empty part, and int.Parse would throw on it.
        var cells = touchCells.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(at => at.Split(',').Select(int.Parse).ToArray())
            .Select(at => new BoardInfo(at[0], at[1], touch: true));
        var bench = Begin([new(Stage, 0, AnyText) { List_MaskBoard = [.. cells] }, new(Stage, 1, AnyText)]);

        // The goal starts at 10 reds, so a match of three leaves 7 and a swap that never reached
        // the board leaves 10. With the extra touch cell at (4, 0) the match still counts, but the
        // tutorial ends instead of turning to page 1.
        bench.Swap((3, 0), (2, 0));
        bench.Game.Run(0.5f);

        Assert.Equal(redsLeft, bench.Left(MissionKind.Red));
        // CurrentInfo is null once the tutorial is over, which makes the page number null as well
        // and matches the null case.
        Assert.Equal(pageAfter, Tutorial.CurrentInfo?.m_Page);
        Assert.Equal(pageAfter is not null, Tutorial.isTutorial && Tutorial.Root.ActiveSelf);
    }

    [Fact]
    public void The_background_turns_a_page_that_asks_for_nothing_and_skips_one_that_asks_for_a_swap()
    {
        var bench = Begin(
        [
            new(Stage, 0, AnyText),
            new(Stage, 1, AnyText) { List_MaskBoard = [new(3, 0, touch: true), new(2, 0, touch: true)] },
            new(Stage, 2, AnyText),
        ]);
        // Page 0 has pages after it, so its button reads NEXT and Skip is offered.
        Assert.Equal(("NEXT", true), (Caption(Tutorial.Btn_Next), Tutorial.Btn_Skip.ActiveSelf));

        TapBackground(bench);
        Assert.Equal(1, Tutorial.CurrentInfo?.m_Page);
        // Next is hidden on a page that waits for a swap; the finger and Skip remain.
        Assert.Equal((false, true), (Tutorial.Btn_Next.ActiveSelf, Tutorial.Btn_Skip.ActiveSelf));
        Assert.True(Tutorial.Finger.ActiveSelf);

        // The same tap that turned page 0 now ends the whole tutorial, although page 2 has not
        // been shown.
        TapBackground(bench);
        Assert.False(Tutorial.isTutorial || Tutorial.Root.ActiveSelf);
    }

    [Fact]
    public void The_last_page_is_done_and_ends_the_tutorial_when_the_board_is_idle()
    {
        var bench = Begin([new(Stage, 0, AnyText)]);
        // A single page is first and last at once: the button reads DONE and there is nothing left
        // to skip.
        Assert.Equal(("DONE", false), (Caption(Tutorial.Btn_Next), Tutorial.Btn_Skip.ActiveSelf));

        Tutorial.OnClick_Next();
        bench.Game.Run(0.5f);

        Assert.False(Tutorial.isTutorial || Tutorial.Root.ActiveSelf);
        Assert.Equal(StepType.Wait, bench.Match.m_StepType);
    }

    [Fact]
    public void A_booster_is_uncovered_at_the_stage_that_teaches_it()
    {
        new Bench().WithSpareMove().Start();
        // Index pairs each unlock stage with its position, and that position is the booster's
        // number; First therefore gives booster 0 and its stage.
        var (booster, stage) = TutorialPages.BoosterUnlockStages.Index().First();
        // The cover is put on in the store and in memory, so the checks below prove that the
        // tutorial takes it off in both.
        SecurityPlayerPrefs.SetBool(PrefKeys.BoosterCover(booster), true);
        GameManager.Instance.m_GameData.CashItemCover[booster] = true;

        Assert.True(Tutorial.Tutorial_Start(stage, 0, 10));
        Tutorial.OnClick_Skip();

        // The default is true, so a missing key fails the test instead of passing for an uncovered
        // booster.
        Assert.False(SecurityPlayerPrefs.GetBool(PrefKeys.BoosterCover(booster), true));
        Assert.False(GameManager.Instance.m_GameData.CashItemCover[booster]);
        Assert.False(UI_ThreeMatch.Instance.m_boosters[booster].Cover.ActiveSelf);
        // No tutorial starts for a number one past the last stage.
        Assert.False(Tutorial.Tutorial_Start(MatchDefine.StageCount + 1, 0, 10));
    }

    /// <summary>
    /// Distinct gives a stage one case however many swap pages it has; the test then takes the
    /// first of them.
    /// </summary>
    public static TheoryData<int> StagesWhosePagesAskForASwap =>
        [.. TutorialPages.All.Where(page => page.List_MaskBoard.Any(cell => cell.touch)).Select(page => page.m_Stage).Distinct()];

    [Theory]
    [MemberData(nameof(StagesWhosePagesAskForASwap))]
    public void The_swap_that_a_page_asks_for_is_a_move_on_every_seed(int stage)
    {
        var page = TutorialPages.All.First(page => page.m_Stage == stage && page.List_MaskBoard.Any(cell => cell.touch));
        var cells = page.List_MaskBoard.Where(cell => cell.touch).ToArray();
        Assert.Equal(2, cells.Length);
        // A new game for each seed from 1 to 12, so the lesson is tried on differently seeded
        // boards and not on one lucky deal.
        for (var seed = 1UL; seed <= Seeds; seed++)
        {
            var game = new HeadlessGame(seed);
            GameScenes.IsTestPlay = true;
            game.WithProgress(stage - 1).Boot();
            GameManager.Instance.GameStart(stage);
            game.RunUntil(() => TutorialManager.Instance.CurrentInfo == page, seconds: 20);

            var match = MatchManager.Instance;
            var moves = match.m_CSD.limit_Move;
            // Switching is called directly, so this checks the board alone; touches through the
            // overlay are tested further down.
            match.Switching(match.GetBoard(cells[0].X, cells[0].Y)!.m_item!, match.GetBoard(cells[1].X, cells[1].Y)!.m_item!);
            game.Run(2);

            // A swap that stands costs exactly one move. If it is undone, the counter keeps its
            // old value and the message names the stage and seed.
            Assert.True(match.m_CSD.limit_Move == moves - 1, $"stage {stage}, seed {seed}: the swap did not stand");
        }
    }

    [Fact]
    public void Every_page_has_a_text_in_every_language_and_lies_on_a_stage_of_the_map()
    {
        new HeadlessGame().Boot();
        var texts = TableDataManager.Instance;
        foreach (var page in TutorialPages.All)
        {
            Assert.InRange(page.m_Stage, 1, MatchDefine.StageCount);
            foreach (var language in Enum.GetValues<TableDataManager.Language>())
            {
                // The lookup follows CurrentLanguage, so it has to be set before each text is
                // fetched.
                texts.CurrentLanguage = language;
                var text = texts.GetLocalizeText(page.m_TextTableIndex);
                // A missing entry can come back as the MissingText marker, which is not blank and
                // needs its own comparison.
                Assert.False(string.IsNullOrWhiteSpace(text) || text == TableDataManager.MissingText, $"text {page.m_TextTableIndex} in {language}");
            }
        }
    }

    public static TheoryData<int, int> LessonPages()
    {
        var pages = new TheoryData<int, int>();
        foreach (var page in TutorialPages.All)
        {
            pages.Add(page.m_Stage, page.m_Page);
        }

        return pages;
    }

    // Only the dark overlay turns or skips a page: a lit sweet or part of the screen that the swap does not use takes a tap
    // and does nothing, and the pieces of the swap take the finger.
    [Theory]
    [MemberData(nameof(LessonPages))]
    public void A_tap_on_what_a_page_lights_keeps_it_and_its_swap_or_the_overlay_moves_it_on(int stage, int pageNumber)
    {
        var game = new HeadlessGame();
        GameScenes.IsTestPlay = true;
        game.WithProgress(stage - 1).Boot();
        GameManager.Instance.GameStart(stage);
        var page = TutorialPages.All.First(page => page.m_Stage == stage && page.m_Page == pageNumber);
        var match = MatchManager.Instance;
        game.RunUntil(() => Tutorial.CurrentInfo is { } shown && shown.m_Stage == stage, seconds: 20);
        var input = game.Runtime.Input;
        Vector2 OnBoard(BoardInfo cell) => GameManager.Instance.m_matchCamera.WorldToScreen(match.GetBoard(cell.X, cell.Y)!.GetBoardPos());
        // Plays through the earlier pages as a player would, with a swipe where a page has exactly
        // two touch cells and Next elsewhere, until the page under test is up.
        while (Tutorial.CurrentInfo is { } earlier && earlier != page)
        {
            game.Run(0.5f);
            if (earlier.List_MaskBoard.Where(cell => cell.touch).ToArray() is [var from, var to])
            {
                input.PointerDown(OnBoard(from));
                input.PointerUp(OnBoard(to));
            }
            else
            {
                Tutorial.OnClick_Next();
            }

            game.RunUntil(() => Tutorial.CurrentInfo != earlier, seconds: 10);
        }

        game.Run(0.5f);
        // Collects the screen points of lit board cells and lit interface parts that are not for
        // touching. Cells go through the match camera and targets through the interface camera.
        var shown = page.List_MaskBoard.Where(cell => !cell.touch).Select(OnBoard)
            .Concat(page.List_MaskTarget.Where(target => !target.touch).Select(target => GameManager.Instance.m_uICamera.WorldToScreen(target.Find(UI_ThreeMatch.Instance)!.Position)));
        foreach (var pixel in shown)
        {
            // Without this check a tap that missed the highlight could also leave the page
            // unchanged and pass for the wrong reason.
            Assert.True(input.AreaAt(pixel)?.Node.Find<UIMask>() is not null, $"a tap at {pixel} meets {input.AreaAt(pixel)?.Node.Name}, not the highlight");
            game.Click(pixel);
            game.Run(0.5f);
            Assert.True(Tutorial.CurrentInfo == page && Tutorial.Root.ActiveSelf, $"a tap at {pixel} left the page");
        }

        if (page.List_MaskBoard.Where(cell => cell.touch).ToArray() is [var first, var second])
        {
            var moves = match.m_CSD.limit_Move;
            input.PointerDown(OnBoard(first));
            game.Step();
            // The piece under the finger has become the first half of the swap, which proves that
            // the press got through the overlay to the board.
            Assert.Same(match.GetBoard(first.X, first.Y)!.m_item, Item.Swap_A);
            input.PointerMove(OnBoard(second));
            input.PointerUp(OnBoard(second));
            game.RunUntil(() => Tutorial.CurrentInfo != page, seconds: 10);
            Assert.Equal(moves - 1, match.m_CSD.limit_Move);
            return;
        }

        // A highlight may lie over any one of these points, so the first that really hits the
        // overlay is used. First throws if none of the three does.
        var overlay = new[] { new Vector3(0, -390, 0), new Vector3(0, -520, 0), new Vector3(-280, 500, 0) }
            .Select(at => GameManager.Instance.m_uICamera.WorldToScreen(Tutorial.Root.ToWorld(at)))
            .First(pixel => input.AreaAt(pixel) is TutorialSheet);
        game.Click(overlay);
        game.RunUntil(() => Tutorial.CurrentInfo != page, seconds: 5);
    }

    // A page that lights some of a kind and leaves others of it dark tells the player that those are something else.
    [Fact]
    public void A_page_lights_every_one_of_what_it_shows_or_the_whole_first_row_of_a_field_of_them()
    {
        new HeadlessGame().Boot();
        var faults = new List<string>();
        // All is true for an empty list, hence the length check; without it the Aggregate below
        // would throw on a page that lights no cells.
        foreach (var page in TutorialPages.All.Where(page => page.List_MaskBoard.Length > 0 && page.List_MaskBoard.All(cell => cell.addSize == default)))
        {
            var stage = DataManager.LoadStage(page.m_Stage)!;
            // Cells become flat indexes, X plus Y times the row width, to match the stage's items
            // and panels.
            var lit = page.List_MaskBoard.Select(cell => cell.X + (cell.Y * MatchDefine.MaxX)).ToHashSet();
            string[] Pieces(int cell) => stage.items[cell] is ItemType.Normal or ItemType.None ? [] : [$"{stage.items[cell]}"];
            IEnumerable<string> Layers(int cell) =>
                stage.panels[cell].listinfo.Select(layer => layer.paneltype).Where(type => type is not (PanelType.Default_Full or PanelType.Default_Empty)).Select(type => $"{type}");

            // A layer counts as shown when it lies under every lit cell; on a lit special sweet it is only the floor.
            var shown = lit.SelectMany(Pieces).Concat(lit.Select(cell => Layers(cell).ToHashSet()).Aggregate((all, next) => [.. all.Intersect(next)]));
            foreach (var kind in shown.Distinct())
            {
                var all = Enumerable.Range(0, MatchDefine.CellCount).Where(cell => Pieces(cell).Contains(kind) || Layers(cell).Contains(kind)).ToHashSet();
                // The first row is the topmost one holding the kind. If it lies in rows 2 and 3,
                // lighting all of it in row 2 is enough, but lighting part of row 2 is a fault.
                var firstRow = all.Where(cell => cell / MatchDefine.MaxX == all.Min(cell => cell / MatchDefine.MaxX)).ToHashSet();
                var litOfKind = all.Where(lit.Contains).ToHashSet();
                if (!litOfKind.SetEquals(all) && !litOfKind.SetEquals(firstRow))
                {
                    // Faults are gathered rather than asserted one by one, so a single run lists
                    // them all.
                    faults.Add($"stage {page.m_Stage} page {page.m_Page}: {litOfKind.Count} of {all.Count} {kind} lit");
                }
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// Starts a board with a match ready at (0, 0) and a goal of 10 reds, then swaps in the given
    /// pages and starts the tutorial at page 0. The frame stepped at the end lets the page come up
    /// before the test acts.
    /// </summary>
    private static Bench Begin(List<TutorialInfo> pages)
    {
        var bench = new Bench().WithSpareMove().WithMatchAt(0, 0).Goal(MissionType.OrderN, MissionKind.Red, 10).Start();
        Tutorial.List_TutoInfo.RemoveAll(page => page.m_Stage == Stage);
        Tutorial.List_TutoInfo.AddRange(pages);
        Assert.True(Tutorial.Tutorial_Start(Stage, 0, 10));
        bench.Game.Step();
        return bench;
    }

    private static string? Caption(Node button) => button.Get<KitButton>().Caption?.Text;

    /// <summary>Taps the overlay far from any highlight.</summary>
    private static void TapBackground(Bench bench)
    {
        // The offset is added to the overlay's own position and turned into a pixel, so the tap
        // goes through normal input. The half second after it lets the page change finish.
        bench.Game.Click(GameManager.Instance.m_uICamera.WorldToScreen(Tutorial.Root.Position + new Vector3(0, -390, 0)));
        bench.Game.Run(0.5f);
    }
}

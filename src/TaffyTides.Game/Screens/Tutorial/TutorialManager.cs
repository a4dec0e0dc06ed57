/*
 * Walks the player through the tutorial pages of one stage. Tutorial_Start picks the pages and
 * passes them to Tutorial_Set. A page ends by a swap, reported to SwitchingApply, or by a tap on
 * Next, and both go through EndPage to the TurnPage routine, which clears the page and then either
 * asks Tutorial_Set for more or ends the tutorial. Tutorial_Init is the common way out, and
 * TouchedCount decides between going on and ending.
 */
namespace TaffyTides.Game;

/// <summary>Runs a stage's tutorial page by page, and unlocks the boosters at their stages.</summary>
public sealed partial class TutorialManager : Component
{
    private List<TutorialInfo> List_CurrentInfo = [];
    private int CurrentInfoIndex;
    /// <summary>
    /// Cells the page still wants swapped. TurnPage goes on to another page only at zero or below,
    /// and a positive rest ends the tutorial.
    /// </summary>
    private int TouchedCount;
    private bool isDirty;
    /// <summary>
    /// Kept so that EndPage can refuse a second turn while one runs, and so that starting or ending
    /// a tutorial can stop it.
    /// </summary>
    private Routine? _pageEnd;

    public static TutorialManager Instance => Host.Get<TutorialManager>();

    public List<TutorialInfo> List_TutoInfo { get; } = [.. TutorialPages.All];

    public TutorialInfo? CurrentInfo { get; private set; }

    public bool isTutorial { get; private set; }

    public bool Tutorial_Start(int stage, int start_page, int end_page)
    {
        // Runs before the page search, so a booster stage is uncovered even when no page matches
        // and the method returns false.
        ApplyItemCover(stage, data: true, effect: true);
        // Both ends of the page range are included.
        var pages = List_TutoInfo.FindAll(page => page.m_Stage == stage && page.m_Page >= start_page && page.m_Page <= end_page);
        if (pages.Count == 0)
        {
            return false;
        }

        // A turn left over from an earlier tutorial would otherwise act on the new list, or end
        // the new tutorial.
        _pageEnd?.Stop();
        ClearPage();
        (List_CurrentInfo, CurrentInfoIndex) = (pages, 0);
        Tutorial_Set(pages);
        return true;
    }

    public TutorialInfo? GetTutorialInfo(int stage, int page) => List_TutoInfo.Find(info => info.m_Stage == stage && info.m_Page == page);

    public void SetItemCoverData(int stage) => ApplyItemCover(stage, data: true, effect: false);

    public void SetitemCoverEffect(int stage) => ApplyItemCover(stage, data: false, effect: true);

    public void ApplyItemCover(int stage, bool data, bool effect)
    {
        // The position in BoosterUnlockStages is the booster's index: stage 12 gives booster 1. A
        // stage not in the list does nothing.
        foreach (var (booster, _) in TutorialPages.BoosterUnlockStages.Index().Where(unlock => unlock.Item == stage))
        {
            if (data)
            {
                SecurityPlayerPrefs.SetBool(PrefKeys.BoosterCover(booster), false);
                GameManager.Instance.m_GameData.CashItemCover[booster] = false;
            }

            if (effect)
            {
                UI_ThreeMatch.Instance.TutorialCashItemInit(booster);
            }
        }
    }

    public void SwitchingApply(Item A, Item B)
    {
        // A swap on a page that waits for none ends the whole tutorial.
        if (TouchedCount <= 0 || CurrentInfo is null)
        {
            Tutorial_Init(false);
            return;
        }

        var asked = CurrentInfo.List_MaskBoard.Where(cell => cell.touch).Select(cell => MatchManager.Instance.GetBoard(cell.X, cell.Y));
        // Counts the asked cells that the swap involved. With a count of 2, swapping both asked
        // cells leaves 0 and the next page may follow; a swap that involves just one leaves 1, and
        // TurnPage ends the tutorial.
        TouchedCount -= asked.Count(cell => cell == A.m_Board || cell == B.m_Board);
        EndPage();
    }

    public void OnClick_Next()
    {
        EndPage();
        SoundManager.Instance.PlayEffect("button_click");
    }

    public void OnClick_Skip()
    {
        Tutorial_Init(false);
        SoundManager.Instance.PlayEffect("button_click");
    }

    /// <summary>
    /// On a page without an active Next button, a tap on the background skips the tutorial.
    /// </summary>
    public void OnClickBg() => (Btn_Next.ActiveSelf ? OnClick_Next : (Action)OnClick_Skip)();

    /// <summary>The stage is being left, so no further page may follow.</summary>
    public void Tutorial_End() => Tutorial_Init(false);

    /// <summary>Clears the page and, unless <paramref name="pageinit"/>, ends the tutorial.</summary>
    public void Tutorial_Init(bool pageinit)
    {
        // Read before CurrentInfo is set to null below, as ApplyItemCover needs it at the end.
        // Without a page it is -1, which matches no unlock stage.
        var stage = CurrentInfo?.m_Stage ?? -1;
        if (!pageinit)
        {
            _pageEnd?.Stop();
            (List_CurrentInfo, CurrentInfo, CurrentInfoIndex, isTutorial) = ([], null, 0, false);
            if (MatchManager.Instance.m_CSD.isUseGravity)
            {
                MatchManager.Instance.ShowGravity();
            }
        }

        if (isDirty)
        {
            ClearPage();
            ApplyItemCover(stage, data: false, effect: true);
        }
    }

    protected override void Awake() => Host.Set(this);

    private void EndPage()
    {
        // A second tap during the slide would otherwise skip a page unseen.
        if (_pageEnd is not { IsRunning: true })
        {
            _pageEnd = StartRoutine(TurnPage());
        }
    }

    private IEnumerator<Wait> TurnPage()
    {
        TalkBox.TweenLocalMoveY(-800, 0.1f).Ease(Ease.Linear);
        // Outlasts the 0.1 second slide, so the talk box has moved away before the page is
        // cleared.
        yield return Wait.Seconds(0.2f);

        var match = MatchManager.Instance;
        if (TouchedCount <= 0)
        {
            // Passing true keeps the page list and isTutorial, which the next page needs.
            Tutorial_Init(true);

            // A failed stage that is continued comes back to waiting, and the next page follows.
            yield return Wait.Until(() => match.m_StepType is StepType.Wait or StepType.Clear);
        }

        // Both values are read afresh after the wait. A cleared stage gets no further page, nor
        // does a page whose swap was not completed.
        if (TouchedCount <= 0 && match.m_StepType == StepType.Wait)
        {
            Tutorial_Set(List_CurrentInfo);
        }
        else
        {
            Tutorial_Init(false);
        }
    }
}

namespace TaffyTides.Game;

// After the last goal: the moves left become bonus pieces, and every special piece is fired.
public sealed partial class MatchManager
{
    private const float BannerPause = 0.8f;
    private const float NoBonusPause = 1;
    private const float BonusPieceGap = 0.1f;
    private const float BonusPieceTime = 0.2f;
    private const float FiringGap = 0.2f;
    private const float EndBannerTime = 3;
    private const float BonusMusicVolume = 0.5f;
    private const int MinSkipScore = 310;
    private const int MaxSkipScore = 329;
    private const int SkipScoreExtra = 60;

    /// <summary>Trees answer hits with new special pieces, which hit them again; one round of firing stops after this many.</summary>
    private const int MaxFirings = 2 * MatchDefine.MaxX * MatchDefine.MaxY;

    /// <summary>The cells whose bonus piece is on its way.</summary>
    private readonly List<Board> _bonusCells = [];

    public int CreateCnt => _bonusCells.Count;

    /// <summary>The first cell with a special piece that can be fired now.</summary>
    public Board? GetSpecialItem() => m_ListBoard.Find(static board => board is
    {
        m_item.m_ItemType: (> ItemType.Normal and < ItemType.CondItem_Last) or ItemType.BonusCross or ItemType.BonusBomb,
        IsItemBrusting: false,
        IsPanelItemExist: true,
        IsPanelItemBrust: true,
    });

    private IEnumerator<Wait> Co_BonusTime()
    {
        if (IsShowComboText)
        {
            yield return Wait.Seconds(BannerPause);
        }

        yield return m_CSD.limit_Move > 0 ? Wait.For(SpendMovesLeft(m_CSD.limit_Move)) : Wait.Seconds(NoBonusPause);
        yield return Wait.For(Co_AllBrustSpecialPiece());

        m_uiThree.ShowSkipToStap(false);
        WindowManager.Instance.Open(WindowIds.game_end_window);
        yield return Wait.Seconds(EndBannerTime);
        WindowManager.Instance.Close(WindowIds.game_end_window);
        SetMatchState(MatchState.GameClear);
    }

    private IEnumerator<Wait> SpendMovesLeft(int remaining)
    {
        yield return Wait.Seconds(BannerPause);
        m_uiThree.BonusTime();
        SoundManager.Instance.PlayEffect("bonus_time");
        SoundManager.Instance.PlayBGM("clear_bgm", true, true, BonusMusicVolume);
        yield return Wait.Seconds(BannerPause);

        while (remaining > 0)
        {
            var board = GetNormalItemBoard();
            if (board is null)
            {
                // Firing the special pieces brings plain ones back. If it does not, the moves are paid out as on a skip.
                yield return Wait.For(Co_AllBrustSpecialPiece());
                if ((board = GetNormalItemBoard()) is null)
                {
                    break;
                }
            }

            MissionManager.Instance.ApplyOfBonusTime(--remaining);
            StartRoutine(CreateBonusItem(board));
            StageSettingClear();
            if (IsTapToSkip)
            {
                m_uiThree.ShowSkipToStap(false);
                break;
            }

            yield return Wait.Seconds(BonusPieceGap);
        }

        if (remaining > 0)
        {
            ScoreTextShow(remaining * (Rng.Rules.Range(MinSkipScore, MaxSkipScore + 1) + SkipScoreExtra), null, ColorType.None);
        }
    }

    /// <summary>From now on new pieces come in all six colours, which lets the cascades die down.</summary>
    private void StageSettingClear()
    {
        m_AppearColor.Clear();
        for (var color = ColorType.RED; color <= ColorType.ORANGE; color++)
        {
            m_AppearColor.Add(color);
        }
    }

    private IEnumerator<Wait> CreateBonusItem(Board board)
    {
        _bonusCells.Add(board);
        SoundManager.Instance.PlayEffect("create_bonus");
        EffectManager.Instance.BonusItemChangeEffect(board.GetBoardPos());
        yield return Wait.Seconds(BonusPieceTime);
        board.GenItem(Rng.Rules.Coin() ? ItemType.BonusCross : ItemType.BonusBomb, ColorType.None, false, true);
        _bonusCells.Remove(board);
    }

    private IEnumerator<Wait> Co_AllBrustSpecialPiece()
    {
        yield return Wait.Until(() => CreateCnt == 0);
        var firings = 0;
        while (!IsTapToSkip && firings < MaxFirings && GetSpecialItem() is not null)
        {
            while (firings++ < MaxFirings && GetSpecialItem() is { } board)
            {
                board.Brust(false, 0, true, true);
                if (IsTapToSkip)
                {
                    break;
                }

                SetStep(StepType.Matching);
                yield return Wait.Seconds(FiringGap);
            }

            yield return Wait.Until(() => m_StepType == StepType.Clear);
        }
    }
}

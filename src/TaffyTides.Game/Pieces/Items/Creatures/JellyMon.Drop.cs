namespace TaffyTides.Game;

// Choosing a full monster, and its drop.
public sealed partial class JellyMon
{
    /// <summary>The stage whose tutorial explains the drop.</summary>
    /// <remarks>No tutorial pages explain it yet, so this names no stage: stages are counted from 1.</remarks>
    public const int TutorialStage = 0;

    private const int BlastRange = 1;
    private const int LastTutorialPage = 10;
    private const float SpitTime = 1;

    private static readonly HostLocal<(JellyMon? Selected, bool IsFlying, bool WasExplained)> Shared = new();

    /// <summary>The monster that the player has chosen, or that is bursting.</summary>
    public static ref JellyMon? m_BrustJellyMon => ref Shared.Value.Selected;

    /// <summary>A drop is under way.</summary>
    public static ref bool JellyMon_Fly => ref Shared.Value.IsFlying;

    private static ref bool isShowTutorial => ref Shared.Value.WasExplained;

    /// <param name="bd">The tapped cell, or the monster's own when it bursts.</param>
    /// <param name="isBurst">The monster has overeaten, and leaves the board.</param>
    public static void JellyMonDrop(Board bd, bool isBurst)
    {
        if (!JellyMon_Fly && (isBurst || (!SwitchingTouch && bd.m_item is not JellyMon)) && m_BrustJellyMon is { } monster)
        {
            AbilityManager.Instance.Run(monster.Co_Drop(bd, isBurst));
        }
    }

    protected override void OnTouchRelease()
    {
        base.OnTouchRelease();
        if (m_MatchMgr is not { m_MatchState: MatchState.Playing, m_StepType: StepType.Wait } || SwitchingTouch || !m_IsFull || JellyMon_Fly)
        {
            return;
        }

        var isChosen = m_BrustJellyMon is null;
        UI_ThreeMatch.Instance.JellyMon_Select(isChosen);
        m_MatchMgr.m_TouchState = isChosen ? TouchState.JellyMonDrop : TouchState.Switching;
        m_BrustJellyMon = isChosen ? this : null;
        if (isChosen && !isShowTutorial && m_MatchMgr.m_StageIndex == TutorialStage)
        {
            Host.Find<TutorialManager>()?.Tutorial_Start(TutorialStage, 0, LastTutorialPage);
            isShowTutorial = true;
        }
    }

    private IEnumerator<Wait> Co_Drop(Board target, bool isBurst)
    {
        var home = m_Board;
        var self = new PieceRef(this);
        JellyMon_Fly = true;
        using var flight = new Hold(() => JellyMon_Fly = false);

        // Reserved, the monster cannot fall or be warped away from under its own drop.
        using (home.Reserve(Reservation.Piece))
        {
            AbilityManager.EnterMatching();
            m_MatchMgr.HintInit();
            m_MatchMgr.FocusInit();
            WindUp(target);
            yield return Wait.Seconds(0.5f);

            if (!isBurst)
            {
                yield return Wait.For(Spit(target));
            }
        }

        if (home.IsJamBoard)
        {
            target.JamPanelCreate(0);
        }

        if (!isBurst)
        {
            Empty();
        }

        m_AbilityMgr.Ability_JellyMon(target, BlastRange, () =>
        {
            if (isBurst)
            {
                self.Cell?.ItemDestroy();
            }

            m_BrustJellyMon = null;
        });
        m_MatchMgr.m_TouchState = TouchState.Switching;
    }

    private void WindUp(Board target)
    {
        ShowReady(false);
        BoardSounds.Play("CrossBombCash");
        UI_ThreeMatch.Instance.JellyMon_Select(false);
        m_SpriteRender.Node.Scale = new Vector2(target.X > m_Board.X ? -1 : 1, 1);
        m_SpriteRender.Node.LocalPosition = Cell.Nearer(1);
        Node.Sequence().Append(Node.TweenScale(2, 0.3f).Ease(Ease.OutCubic)).Append(Node.TweenScale(1, 0.2f).Ease(Ease.InCubic));
    }

    private IEnumerator<Wait> Spit(Board target)
    {
        SetSprite(ColorIndex + MatchDefine.MaxColor);
        var blob = ObjectPool.Instance.GetObject(Blob, m_MatchMgr.m_gameField);
        blob.GetAllInChildren<Drawable>().ForEach(part => part.Color = EffectManager.GetColor(m_Color));
        blob.Position = m_Board.GetBoardPos() + new Vector3(0, -0.25f, -1);
        blob.TweenMove(target.GetBoardPos() + Cell.Nearer(1), SpitTime);
        yield return Wait.Seconds(SpitTime);

        ObjectPool.Instance.Restore(blob);
    }

    private void Empty()
    {
        m_EatCnt = 0;
        SetColorRandom();
        ResetPicture();
        m_Board.IsMatchingCheck = true;
    }
}

/*
 * Step_Play starts a colour change on each chameleon and counts it in AnimCnt; Step_Process enters
 * MagicColor once the changes have called back. Without chameleons the step passes straight on,
 * without sound or wait.
 */
namespace TaffyTides.Game;

/// <summary>Every chameleon takes another colour.</summary>
public sealed class ChameleonStep : BaseStep
{
    private int AnimCnt;

    public override void Step_Init() => AnimCnt = 0;

    public override void Step_Play()
    {
        if (ChameleonItem.m_Count <= 0)
        {
            MatchMgr.SetStep(StepType.MagicColor);
            return;
        }

        SoundManager.Instance.PlayEffect("chameleon_changed");
        foreach (var board in MatchMgr.m_ListBoard)
        {
            if (board.m_item is ChameleonItem chameleon)
            {
                AnimCnt++;
                ChameleonAbility(board, chameleon, () => AnimCnt--);
            }
        }
    }

    public override void Step_Process()
    {
        if (AnimCnt <= 0)
        {
            MatchMgr.SetStep(StepType.MagicColor);
        }
    }

    /// <summary>
    /// Sprites count from 0 where these colours count from 1: colour 3 is sprite 2, and its
    /// changing look lies MaxColor further on.
    /// </summary>
    private static int PlainSprite(Item chameleon) => (int)chameleon.m_Color - 1;

    private static int ChangingSprite(Item chameleon) => PlainSprite(chameleon) + MatchDefine.MaxColor;

    private void ChameleonAbility(Board board, ChameleonItem chameleon, Action complete)
    {
        chameleon.SetSprite(ChangingSprite(chameleon));
        var change = chameleon.Node.Sequence()
            .AppendCallback(() =>
            {
                EffectManager.Instance.GetDefaultEffect().SwitchEffect(chameleon.Node);
                chameleon.SetColorRandomOther();
                chameleon.ChangeImage();
                // Worked out again because the colour is now the new one; the call before the
                // sequence showed the old.
                chameleon.SetSprite(ChangingSprite(chameleon));
            })
            .OnComplete(() =>
            {
                chameleon.SetSprite(PlainSprite(chameleon));
                // The |= keeps a flag that is already set, and during Wait no new one is added.
                board.IsMatchingCheck |= MatchMgr.m_StepType != StepType.Wait;
            });
        After(change, complete);
    }
}

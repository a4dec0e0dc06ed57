/*
 * Draws a picture chosen by food number rather than colour, and plays a timed collection when
 * taken. The collection runs on the ability manager, so it goes on to its completion even if the
 * pooled piece is reused meanwhile.
 */
namespace TaffyTides.Game;

/// <summary>A goal piece that is collected where it reaches a food exit.</summary>
public sealed class FoodItem : CountedItem<FoodItem>
{
    private int Number => m_ItemType - ItemType.Misson_Food1;

    public override void Init(Board board, ItemType type, ColorType color)
    {
        // Without a colour the base sets no sprite, so the next line must.
        base.Init(board, type, ColorType.None);
        SetSprite(Number);
    }

    public override void Brust(Action Complete) => Complete();

    public override void Take(Action Complete) => m_AbilityMgr.Run(Co_Take(Complete));

    public override void MissionApply() => ReportOnce(MissionType.Food, MissionKind.StrawberryCake + Number);

    private IEnumerator<Wait> Co_Take(Action complete)
    {
        var self = new PieceRef(this);
        // Two loops of 0.2 seconds fill the wait of 0.4 below.
        Node.TweenScale(0, 0.2f).Loops(2, LoopType.Yoyo);
        m_EffectMgr.SmokeEffect(Node.Position - new Vector3(0, 0.15f, 0));
        yield return Wait.Seconds(0.4f);

        // Skips only the animation; completion must still be called.
        if (self.Piece is not null)
        {
            m_EffectMgr.GetDefaultEffect().DefaultBrustEffect(Node.Position, ColorType.None, FlashLayer);
            Node.TweenRotate(360, 0.4f).Relative().Ease(Ease.Linear);
            Node.TweenScale(1, 1);
        }

        yield return Wait.Seconds(0.3f);

        BoardSounds.Play("object_down");
        complete();
    }
}

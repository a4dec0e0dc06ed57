/*
 * Hands its clearing to the ability manager, alone through Brust or with a partner through
 * Combine, which the base calls only for kinds that CheckCombine accepts.
 */
namespace TaffyTides.Game;

/// <summary>Clears every cell within two steps.</summary>
public sealed class BombItem() : CombiningItem(MissionKind.Bomb)
{
    private const int Range = 1;
    private const int PairRange = 3;

    public override void Brust(Action Complete) => m_AbilityMgr.Ability_Bomb(m_Board, this, Range, Complete);

    /// <summary>
    /// Depends on the order of ItemType: a kind added between these two would be accepted and
    /// treated as a line by Combine's default case.
    /// </summary>
    public override bool CheckCombine(ItemType type) => type is >= ItemType.Butterfly and <= ItemType.Bomb;

    protected override void Combine(ItemType partner, Action complete)
    {
        switch (partner)
        {
            case ItemType.Butterfly:
                m_AbilityMgr.Ability_BombButterfly();
                // This ability takes no callback, so completion is called here; the other cases
                // pass it on.
                complete();
                break;
            case ItemType.Line_C:
                m_AbilityMgr.Ability_BombCross(m_Color, complete);
                break;
            case ItemType.Bomb:
                m_AbilityMgr.Ability_BombBomb(PairRange, complete);
                break;
            default:
                m_AbilityMgr.Ability_BombLine(m_Color, complete);
                break;
        }
    }

    protected override MissionKind PairGoal(ItemType partner) => partner switch
    {
        ItemType.Line_X or ItemType.Line_Y => MissionKind.Bomb_Line,
        ItemType.Line_C => MissionKind.Bomb_Cross,
        ItemType.Bomb => MissionKind.Bomb_Bomb,
        _ => MissionKind.None,
    };
}

namespace TaffyTides.Game;

/// <summary>The special tree: a coral that stops beams, and leaves a piece where it breaks.</summary>
public sealed class S_TreePanel() : LevelPanel("defense_destroy", MissionType.OrderN, MissionKind.S_Tree)
{
    /// <summary>The columns of <see cref="S_TreeData"/>.</summary>
    private static readonly ItemType[] Gifts =
    [
        ItemType.Normal, ItemType.Line_X, ItemType.Line_Y, ItemType.Line_C, ItemType.Bomb,
        ItemType.Rainbow, ItemType.Donut, ItemType.Spiral, ItemType.JellyBear, ItemType.TimeBomb,
        ItemType.Mystery, ItemType.Chameleon, ItemType.JellyMon, ItemType.Ghost, ItemType.Key,
    ];

    protected override void PlayHitEffect() => Effects.S_TreeEffect(CellPosition, Defence);

    protected override void OnBroken()
    {
        var (table, row) = (ItemManager.Instance.m_S_TreeData, (int)MatchManager.Instance.m_CSD.S_Tree_SettingType);
        var gift = Gifts[Weights.Draw(table.List_Prob[row], table.total[row]) ?? 0];
        m_Board.GenItem(gift, ItemKinds.Of(gift).NewColor, false, false);
    }
}

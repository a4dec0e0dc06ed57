/*
 * Turns a burst mystery piece into a random outcome, drawn as an index into a fixed table of
 * pieces and layers. Co_BrustComplete calls it after a short delay, while the cell still counts as
 * bursting, and then flags the cell for a match check. The piece is settled first and the layer is
 * laid after it.
 */
namespace TaffyTides.Game;

// What a mystery piece leaves in its cell.
public sealed partial class Board
{
    /// <summary>One for each <see cref="MysteryItemType"/>, in order.</summary>
    private static readonly MysteryOutcome[] MysteryOutcomes =
    [
        new(ItemType.Normal),
        new(ItemType.Line_X, Or: ItemType.Line_Y),
        new(ItemType.Bomb),
        new(ItemType.Line_X),
        new(ItemType.Rainbow),
        new(ItemType.Normal, PanelType.Ice_Cage),
        new(ItemType.Line_X, PanelType.Ice_Cage, Or: ItemType.Line_Y),
        new(ItemType.Bomb, PanelType.Ice_Cage),
        new(ItemType.Line_X, PanelType.Ice_Cage),
        new(ItemType.Rainbow, PanelType.Ice_Cage),
        new(ItemType.None, PanelType.Bread_Block, 1),
        new(ItemType.None, PanelType.Bread_Block, 2),
        new(ItemType.None, PanelType.Bread_Block, 3),
        new(ItemType.None, PanelType.Bread_Block, 4),
        new(ItemType.None, PanelType.Bread_Block, 5),
        new(ItemType.None, PanelType.IceCream_Block),
        new(ItemType.JellyBear),
        new(ItemType.Spiral),
        new(ItemType.TimeBomb),
        new(ItemType.Normal, PanelType.Lolly_Cage),
        new(ItemType.Chameleon),
    ];

    public void MysteryChange(ColorType color)
    {
        var outcome = MysteryOutcomes[(int)ItemManager.Instance.DrawMystery(m_stage.Mystery_SettingType, IsConveyerBeltBoard)];
        // The coin is tossed only for an outcome with a second kind: index 1 gives Line_X or
        // Line_Y, while index 3 stays Line_X.
        var type = outcome.Or is { } other && Rng.Rules.Coin() ? other : outcome.Piece;
        if (GenItem(type, ItemKinds.Of(type).HasColor ? color : ColorType.None) is null)
        {
            // For ItemType.None, GenItem returns before it replaces anything, so the mystery piece
            // is still in the cell and must be removed here.
            ItemDestroy();
        }

        if (outcome.Layer is { } layer)
        {
            // Defence is 1 unless the table names another, as the Bread_Block rows do with 1 to 5.
            GenPanel(layer, outcome.Defence);
        }
    }

    /// <param name="Or">A second kind of piece that is as likely as the first.</param>
    private readonly record struct MysteryOutcome(ItemType Piece, PanelType? Layer = null, int Defence = 1, ItemType? Or = null);
}

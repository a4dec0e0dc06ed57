/*
 * Builds the node tree of one editor cell through Template, which EditorManager uses by default
 * and instantiates for each board position, spacing the cells by Size. Build first adds the image
 * slots, texts and drop arrows, all hidden, then hands them to an EBoard component, whose owner
 * reveals what a cell holds.
 */
namespace TaffyTides.Game;

/// <summary>The recipe of an editor cell: its origin is the top left corner, and y runs down into negative numbers.</summary>
internal static class EBoardLayout
{
    public const float Size = 80;

    private const float LayerSize = 80;
    private const float PieceSize = 70;
    private const float ArrowSize = 30;

    public static readonly Template Template = new(nameof(EBoard), Build);

    /// <summary>
    /// With Size 80 this is (40, -40). It is initialised after Template, so Build must not run
    /// inside Template's constructor, where Middle would still be zero.
    /// </summary>
    private static readonly Vector2 Middle = new(Size / 2, -Size / 2);

    private static void Build(Node node)
    {
        Image Slot(string name, float size)
        {
            var image = node.AddChild(name, Middle.X, Middle.Y).Add(new Image { Atlas = "board", Size = new Vector2(size), KeepAspect = true });
            image.Node.SetActive(false);
            return image;
        }

        var floor = Slot("DPanel", LayerSize);
        // The floor alone may stretch, so it fills the whole square whatever its sprite's
        // proportions.
        floor.KeepAspect = false;
        var (goalFloor, stele, block, blockSub) = (Slot("MPanel", LayerSize), Slot("SPanel", LayerSize), Slot("BPanel", LayerSize), Slot("BPanelSub", LayerSize));
        var (item, front, marker, focus) = (Slot("Item", PieceSize), Slot("FPanel", LayerSize), Slot("WPanel", LayerSize), Slot("Etc", LayerSize));
        var steleText = node.Text(TextStyle.OnSea, 20, Size - 20, -16, 36).Hidden();
        var markerText = node.Text(TextStyle.Coins, 22, 16, -16, 30).Hidden();

        var drops = node.AddChild("Drops");
        Node Arrow(DROP_DIR direction, float x, float y)
        {
            var arrow = drops.Icon("board/" + PaletteTable.DropSprite(direction), x, y, ArrowSize).Node;
            arrow.SetActive(false);
            return arrow;
        }

        // Each edge arrow takes the opposite direction's sprite: Drop_D sits at y = 15 - 80 = -65
        // with the U sprite.
        var arrows = drops.Add(new DropEBoard
        {
            Drop_U = Arrow(DROP_DIR.D, Middle.X, -15),
            Drop_D = Arrow(DROP_DIR.U, Middle.X, 15 - Size),
            Drop_L = Arrow(DROP_DIR.R, 15, Middle.Y),
            Drop_R = Arrow(DROP_DIR.L, Size - 15, Middle.Y),
            Drop_Last = Arrow(DROP_DIR.List, Middle.X, Middle.Y),
        });
        // EditorManager.SelectComp switches this group on only for a drop brush; each arrow also
        // has its own switch.
        drops.SetActive(false);

        node.Add(new PointerArea { Area = Rect.Around(Middle, new Vector2(Size)), TakesAllButtons = true });
        node.Add(new EBoard
        {
            DPanel_Img = floor,
            MPanel_Img = goalFloor,
            SPanel_Img = stele,
            BPanel_Img = block,
            BPanel_Img_Sub = blockSub,
            Item_Img = item,
            FPanel_Img = front,
            WPanel_Img = marker,
            SPanel_Text = steleText,
            WPanel_Text = markerText,
            Etc_Img = focus,
            Drop_EBoard = arrows,
        });
        focus.SpriteName = "mark_focus";
    }
}

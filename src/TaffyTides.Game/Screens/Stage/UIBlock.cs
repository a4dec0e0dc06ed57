/*
 * Covers the screen above and below the rows in use. The edges are worked out on each enable, so
 * the empty row counts must be set before the node is shown.
 */
namespace TaffyTides.Game;

/// <summary>Two covers that end exactly at the first and last rows of the board.</summary>
public sealed class UIBlock(Image Top_spr, Image Bottom_spr) : Component
{
    public static Node Build(Node parent, int depth)
    {
        var node = parent.AddChild("Block");
        node.SetActive(false);
        node.Add(new Canvas { Depth = depth });
        node.Add(new UIBlock(node.Shade(Kit.DimColor), node.Shade(Kit.DimColor)));
        return node;
    }

    protected override void OnEnable()
    {
        var match = MatchManager.Instance;
        var topEdge = match.m_gameField.Position.Y + MatchDefine.BoardHeight / 2;
        // Edges are counted in cells down from topEdge: two empty rows put this cover's lower edge
        // two cells below it.
        Place(Top_spr, topEdge - MatchDefine.BoardHeight * match.TopEmptyCnt, 1);
        Place(Bottom_spr, topEdge - MatchDefine.BoardHeight * (MatchDefine.MaxY - match.BottomEmptyCnt), -1);
    }

    private static void Place(Image cover, float boardY, int side)
    {
        cover.Node.Position = UI_ThreeMatch.OverBoard(new Vector3(0, boardY, 0));
        // Shifts the cover by half its height, so that its edge, not its centre, lies on the line.
        cover.Node.LocalPosition += new Vector3(0, side * cover.Size.Y / 2, 0);
    }
}

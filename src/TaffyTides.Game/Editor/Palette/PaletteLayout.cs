/*
 * Turns PaletteTable's sections into nodes, working downwards from the palette's origin. Each
 * section gets a title and rows of groups; each group gets a button, a hidden strip of brushes and
 * a CompManager. The button and the brushes both send their clicks to that manager, which finds
 * "Extension", "Toggle", "Face/Picture" and "On" by name, so those names must match on both sides.
 */
namespace TaffyTides.Game;

/// <summary>Lays out the palette: a titled row of group buttons for each section, each with its hidden strip of brushes.</summary>
internal static class PaletteLayout
{
    public const int GroupsPerRow = 15;
    public const float GroupPitch = 64;

    private const float GroupSize = 58;
    private const float BrushSize = 50;
    private const float TitleHeight = 30;
    private const int StripDepth = 5;

    private static readonly Color StripColor = Color.Hex(0x0B2A4D).WithAlpha(0.94f);
    private static readonly Color GroupColor = Color.Hex(0xFFF4E0);

    /// <summary>Builds the palette with its top left at the node's origin, and gives its height.</summary>
    public static float Build(Node palette)
    {
        var y = 0f;
        foreach (var section in PaletteTable.Sections)
        {
            var title = palette.Text(TextStyle.OnSea, 20, 200, y - TitleHeight / 2, 400);
            (title.Text, title.Align) = (section.Title, TextAlign.Left);
            y -= TitleHeight;
            foreach (var (index, group) in section.Groups.Index())
            {
                // Group 17 falls in row 1, column 2, so its centre is at x 160 and 96 below the
                // title strip.
                var (row, column) = Math.DivRem(index, GroupsPerRow);
                BuildGroup(palette, group, (column + 0.5f) * GroupPitch, y - (row + 0.5f) * GroupPitch);
            }

            // The division rounds up to whole rows: 19 groups need (19 + 14) / 15 = 2 rows, which
            // take 128 units plus a gap of 6.
            y -= GroupPitch * ((section.Groups.Length + GroupsPerRow - 1) / GroupsPerRow) + 6;
        }

        // y only ever goes down from 0, so its negative is the height used.
        return -y;
    }

    private static void BuildGroup(Node palette, PaletteTable.Group row, float x, float y)
    {
        var group = palette.AddChild(row.Name, x, y);
        var toggle = group.AddChild("Toggle");
        var face = toggle.AddChild("Face");
        face.Picture("white_round", 0, 0, GroupSize, GroupSize).Color = GroupColor;
        // Has no sprite yet; CompManager fills it in when it shows a brush.
        face.AddChild("Picture").Add(new Image { Atlas = "board", Size = new Vector2(BrushSize), KeepAspect = true });
        var on = toggle.Picture("board/mark_select", 0, 0, GroupSize + 6, GroupSize + 6).Node;
        (on.Name, on.Alpha) = ("On", 1);
        on.SetActive(false);
        var button = toggle.Add(new Button { Face = face, Size = new Vector2(GroupSize), TakesAllButtons = true });

        // Starts at the button's lower edge and, with its pivot at the top, hangs down over the
        // rows below.
        var strip = group.AddChild("Extension", 0, -GroupSize / 2);
        strip.Add(new Canvas { Depth = StripDepth });
        strip.Add(new Image { SpriteName = "white_round", Color = StripColor, Pivot = new Vector2(0.5f, 1) });
        // Created before the brushes because their click handlers capture it.
        var manager = group.Add(new CompManager());
        foreach (var (index, brush) in row.Brushes.Index())
        {
            BuildBrush(strip, brush, -(index + 0.5f) * CompManager.StripPitch, manager);
        }

        strip.SetActive(false);
        button.Clicked += e => manager.EventPointerClick(e, toggle);
    }

    private static void BuildBrush(Node strip, PaletteTable.BrushRow brush, float y, CompManager group)
    {
        var node = strip.AddChild(brush.Sprite, 0, y);
        node.Add(new Image { Atlas = "board", SpriteName = brush.Sprite, Size = new Vector2(BrushSize), KeepAspect = true });
        var comp = node.Add(brush.Make());
        // Only layers carry a caption; PanelComp.Init finds it by the name "Text" and writes the
        // kind into it.
        if (comp is PanelComp)
        {
            var text = node.Text(TextStyle.OnSea, 11, 0, -BrushSize / 2 + 4, CompManager.StripPitch - 4);
            text.Node.Name = "Text";
        }

        // The click area spans the full pitch of 60 although the picture is 50, so there are no
        // dead gaps between brushes.
        var area = node.Add(new Button { Size = new Vector2(CompManager.StripPitch), TakesAllButtons = true });
        area.Clicked += e => group.EventPointerClick(e, node);
    }
}

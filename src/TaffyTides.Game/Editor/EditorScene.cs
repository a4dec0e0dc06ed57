/*
 * Assembles the stage editor's node tree in code, in one pass. Build first sets the wide display
 * shape and clears what a test play left, then adds a root that holds the camera and is scaled by
 * WideFit. Below it one editor node takes the board, texts, palette, spawn-line toggles and
 * buttons, all placed in design units with the origin in the middle of the design area and y
 * growing upwards. The EditorManager component goes on that node last, once the tree below it
 * exists.
 */
namespace TaffyTides.Game;

/// <summary>Builds the stage editor's scene in a wide window: counts, board, palette, spawn lines, controls and help.</summary>
public static class EditorScene
{
    public const string HelpText =
        "Left button: place (drag to paint, or to lay a belt)   Right button: remove (drag to erase)   "
        + "Right click on a group: its brushes\n"
        + "Wheel over a belt's end: turn it   Control + wheel over a warp: its number   "
        + "Control + right button: no piece";

    /// <summary>
    /// Half the board's side in design units. MaxX serves for both directions, so the board is laid
    /// out as a square.
    /// </summary>
    private const float Half = EBoardLayout.Size * MatchDefine.MaxX / 2;
    private const float ToggleSize = 36;
    private const float TogglePitch = 46;
    private const float LineHeight = 42;

    private static readonly Vector2 BoardCentre = new(-380, 40);
    private static readonly Vector2 PaletteCorner = new(30, 545);
    private static readonly Vector2 LinesCorner = new(30, 140);
    /// <summary>
    /// Matched by index with EditorManager.ToggleGroupNames, so both need the same order, and a
    /// name without a title here would fail with an index out of range.
    /// </summary>
    private static readonly string[] LineTitles = ["Default", "Food", "Spiral", "Donut", "TimeBomb", "Mystery", "Chameleon", "Key"];

    public static void Build(Node scene)
    {
        // The shape has to be set before WideFit wakes, because its Awake reads the display's
        // width and height to work out the scale.
        Host.Display.SetShape(DisplayShape.Wide);

        // Whatever a test play left behind is over once the editor is back.
        GameScenes.IsTestPlay = false;
        DataManager.TestPlay = null;
        SecurityPlayerPrefs.UseScratch(false);

        var root = scene.AddChild("Interface");
        // WideFit scales the root so that the fitted design height comes to 2 units. The camera's
        // size and that 2 belong together: change one and the interface no longer fills the
        // window.
        root.Camera = new Camera { Size = 1 };
        root.Add<WideFit>();
        // The extra 40 units let the ground reach 20 beyond each edge of the design area.
        var ground = root.Picture("white", 0, 0, WideFit.DesignSize.X + 40, WideFit.DesignSize.Y + 40);
        (ground.GradientTop, ground.GradientBottom) = (Color.Hex(0x1B5E96), Color.Hex(0x0A2747));

        var editor = root.AddChild(nameof(EditorManager));
        BuildBoard(editor);
        BuildTexts(editor);
        PaletteLayout.Build(editor.AddChild("Palette", PaletteCorner.X, PaletteCorner.Y));
        BuildLines(editor.AddChild("CheckGroups", LinesCorner.X, LinesCorner.Y));
        BuildControls(editor);
        // A stage number below 1 is raised to 1, so an EditorStage of 0 opens stage 1.
        editor.Add(new EditorManager { m_Stage = Math.Max(1, GameScenes.EditorStage) });
    }

    private static void BuildBoard(Node editor)
    {
        var back = editor.Picture("white_round", BoardCentre.X, BoardCentre.Y, (2 * Half) + 24, (2 * Half) + 24);
        back.Color = Color.Hex(0x06203F).WithAlpha(0.7f);
        // The field's origin is the board's top left corner, not its centre.
        editor.AddChild("EditorField", BoardCentre.X - Half, BoardCentre.Y + Half);
        for (var line = 0; line < MatchDefine.MaxX; line++)
        {
            var at = (line + 0.5f) * EBoardLayout.Size;
            Number(editor, line, BoardCentre.X - Half + at, BoardCentre.Y + Half + 26);
            Number(editor, line, BoardCentre.X - Half - 26, BoardCentre.Y + Half - at);
        }
    }

    private static void Number(Node parent, int number, float x, float y) =>
        parent.Text(TextStyle.OnSea, 18, x, y, 30).Text = FormattableString.Invariant($"{number}");

    private static void BuildTexts(Node editor)
    {
        var title = editor.Text(TextStyle.OnSea, 30, -620, 525, 740);
        (title.Node.Name, title.Align) = ("Title", TextAlign.Left);
        var heading = editor.Text(TextStyle.OnSea, 22, -900, 420, 200);
        (heading.Text, heading.Align) = ("Placed", TextAlign.Left);
        // The pivot is the top edge, so the box hangs down from y 395, below the "Placed" heading.
        var info = editor.Text(TextStyle.OnSea, 18, -900, 395, 200, 24);
        (info.Node.Name, info.Align, info.Pivot) = ("TextInfo", TextAlign.Left, new Vector2(0.5f, 1));
        var brush = editor.Text(TextStyle.Coins, 22, -620, 478, 740);
        (brush.Node.Name, brush.Align) = ("Brush", TextAlign.Left);
        var notice = editor.Text(TextStyle.OnSea, 20, -480, -405, 1040, 60);
        (notice.Node.Name, notice.Align) = ("Notice", TextAlign.Left);
        var help = editor.Text(TextStyle.OnSea, 17, 0, -530, 1980, 50);
        (help.Node.Name, help.Text) = ("Help", HelpText);
    }

    private static void BuildLines(Node groups)
    {
        var title = groups.Text(TextStyle.OnSea, 22, 130, -18, 260);
        (title.Text, title.Align) = ("Spawn lines", TextAlign.Left);
        var switchToggle = BuildToggle(groups, "ToggleSwitch", 330, -18, "switch_off", "switch_on", 70, 40);
        // The switch starts on and its label starts as "X", which agrees with the caption. The two
        // are set separately, so change them together.
        switchToggle.IsOn = true;
        var label = switchToggle.Node.Text(TextStyle.Coins, 24, 60, 0, 40);
        (label.Node.Name, label.Text) = ("XroY", "X");
        var caption = groups.Text(TextStyle.OnSea, 16, 560, -18, 300);
        (caption.Text, caption.Align) = ("on: columns X, off: rows Y", TextAlign.Left);

        const float FirstX = 200;
        var header = -58f;
        for (var k = 0; k < MatchDefine.MaxX; k++)
        {
            Number(groups, k, FirstX + (k * TogglePitch), header);
        }

        // The "all" column stands where the next number would be, plus a gap of 30.
        groups.Text(TextStyle.OnSea, 16, FirstX + (MatchDefine.MaxX * TogglePitch) + 30, header, 60).Text = "all";
        // The "all" toggles share this one parent and are named by their TOGGLE_TYPE, whereas the
        // toggles of a line sit under a node of their own.
        var all = groups.AddChild("AllCheckGroups");
        foreach (var (line, name) in EditorManager.ToggleGroupNames.Index())
        {
            var y = header - ((line + 1) * LineHeight);
            var text = groups.Text(TextStyle.OnSea, 20, 80, y, 150);
            (text.Text, text.Align) = (LineTitles[line], TextAlign.Left);
            // The toggles below this node are named by their column, from "0" to MaxX - 1, so a
            // toggle is identified by the group name and its number.
            var toggles = groups.AddChild(name);
            for (var k = 0; k < MatchDefine.MaxX; k++)
            {
                BuildToggle(toggles, $"{k}", FirstX + (k * TogglePitch), y, "check_off", "check_on", ToggleSize, ToggleSize);
            }

            // The index is cast straight to the enum, so TOGGLE_TYPE has to number its values in
            // the order of ToggleGroupNames.
            var type = (EditorManager.TOGGLE_TYPE)line;
            BuildToggle(all, $"{type}", FirstX + (MatchDefine.MaxX * TogglePitch) + 30, y, "check_off", "check_on", ToggleSize, ToggleSize);
        }
    }

    /// <summary>
    /// Stacks the "on" picture over the "off" one and hands the upper to Toggle as its mark. The
    /// mark starts hidden, so a new toggle looks off until IsOn is set.
    /// </summary>
    private static Toggle BuildToggle(Node parent, string name, float x, float y, string off, string on, float width, float height)
    {
        var node = parent.AddChild(name, x, y);
        var face = node.AddChild("Face");
        face.Picture(off, 0, 0, width, height);
        var mark = face.Picture(on, 0, 0, width, height).Node;
        mark.SetActive(false);
        return node.Add(new Toggle(mark) { Face = face, Size = new Vector2(width, height) });
    }

    private static void BuildControls(Node editor)
    {
        const float Y = -330;
        const float Width = 200;
        var buttons = editor.AddChild("Controls", 0, Y);
        // The manager is looked up at each click instead of being captured now, because Build adds
        // the EditorManager only after the controls are built.
        var manager = () => EditorManager.Instance;
        (string Name, Hue Hue, float X, Action Click)[] controls =
        [
            ("Save", Hue.Blue, 140, () => manager().SaveStage()),
            ("New", Hue.Blue, 370, () => manager().NewStage()),
            ("Play", Hue.Green, 600, () => manager().PlayGame()),
        ];
        foreach (var (name, hue, x, click) in controls)
        {
            buttons.TextButton(name, hue, -1, new Vector2(x, 0), Width, click).Caption!.Text = name;
        }
    }
}

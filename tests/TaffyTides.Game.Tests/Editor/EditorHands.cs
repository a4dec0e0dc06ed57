using TaffyTides.Headless;

namespace TaffyTides.Game.Tests;

/// <summary>Opens the stage editor on the headless host and works it with the pointer, the wheel and Control.</summary>
internal sealed class EditorHands
{
    private const float Pause = 0.5f;

    public EditorHands(int stage, HeadlessGame? game = null, Action<HeadlessGame>? prepare = null)
    {
        Game = game ?? new HeadlessGame();
        Game.Runtime.MakeCurrent();
        prepare?.Invoke(Game);
        GameScenes.EditorStage = stage;
        Open();
    }

    public HeadlessGame Game { get; }

    public static EditorManager Editor => EditorManager.Instance;

    public static Stage Record => Editor.CSD;

    public static string Notice => Editor.Notice.Text;

    public string SavedText => System.Text.Encoding.UTF8.GetString(Game.Files.Contents[Editor.FilePath]);

    public static EBoard Cell(int index) => Editor.m_ListEBoard[index];

    public static EBoard Cell(int x, int y) => Cell(x + (MatchDefine.MaxX * y));

    /// <summary>Loads the editor scene afresh, as the game does on its way back from a test play.</summary>
    public void Open()
    {
        Game.Runtime.Scenes.Load(GameScenes.Editor);
        Game.Step(2);
    }

    /// <summary>Picks a brush: the group's first with a left click, any other by opening its strip with a right click.</summary>
    public void Pick(string group, int brush = 0)
    {
        var node = Editor.Node.FindChild($"Palette/{group}") ?? throw new ArgumentException($"There is no group {group}.");
        var manager = node.Get<CompManager>();
        if (brush == 0)
        {
            ClickAt(Centre(manager.m_Toggle));
            return;
        }

        ClickAt(Centre(manager.m_Toggle), PointerButton.Right);
        ClickAt(Centre(manager.m_Extension.Children[brush].Get<Button>()));
    }

    public void Click(int x, int y, PointerButton button = PointerButton.Left) => Drag([(x, y)], button);

    /// <summary>Presses over the first cell, moves through the others, and lets go over the last.</summary>
    public void Drag(IReadOnlyList<(int X, int Y)> cells, PointerButton button = PointerButton.Left)
    {
        var input = Game.Runtime.Input;
        input.PointerMove(At(cells[0]));
        Game.Step();
        input.PointerDown(At(cells[0]), button);
        Game.Step();
        foreach (var cell in cells.Skip(1))
        {
            input.PointerMove(At(cell));
            Game.Step();
        }

        input.PointerUp(At(cells[^1]), button);
        Game.Run(Pause);
    }

    /// <summary>Turns the wheel over a cell, notches up when positive.</summary>
    public void Wheel(int x, int y, int notches, bool control = false)
    {
        var input = Game.Runtime.Input;
        if (control)
        {
            input.KeyDown(Key.Control);
        }

        input.PointerMove(At((x, y)));
        Game.Step();
        for (var notch = 0; notch < Math.Abs(notches); notch++)
        {
            input.Wheel(Math.Sign(notches));
            Game.Step();
        }

        input.KeyUp(Key.Control);
        Game.Step();
    }

    public void HoldControl(bool isHeld)
    {
        if (isHeld)
        {
            Game.Runtime.Input.KeyDown(Key.Control);
        }
        else
        {
            Game.Runtime.Input.KeyUp(Key.Control);
        }

        Game.Step();
    }

    public void Press(string control) => ClickAt(Centre(Editor.Node.FindChild($"Controls/{control}")!.Get<Button>()));

    public void Toggle(string path) => ClickAt(Centre(Editor.Node.FindChild($"CheckGroups/{path}")!.Get<Toggle>()));

    private static Vector2 Centre(PointerArea area) => area.ScreenCenter;

    private static Vector2 At((int X, int Y) cell) => Centre(Cell(cell.X, cell.Y).Node.Get<PointerArea>());

    private void ClickAt(Vector2 pixel, PointerButton button = PointerButton.Left)
    {
        var input = Game.Runtime.Input;
        input.PointerMove(pixel);
        Game.Step();
        input.PointerDown(pixel, button);
        Game.Step();
        input.PointerUp(pixel, button);
        Game.Run(Pause);
    }
}

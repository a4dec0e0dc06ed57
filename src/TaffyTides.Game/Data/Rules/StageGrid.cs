namespace TaffyTides.Game;

/// <summary>A stage record read as cells and layers. Its layer and direction records must be well formed.</summary>
internal sealed class StageGrid(Stage stage)
{
    private readonly DROP_DIR[][] _directions =
    [
        .. from cell in Cells
           let listed = stage.DropDirs.ElementAtOrDefault(cell) ?? [DROP_DIR.U]
           select Array.FindAll(listed, each => each != DROP_DIR.List),
    ];

    public static IEnumerable<int> Cells => Enumerable.Range(0, MatchDefine.CellCount);

    public Stage Stage => stage;

    /// <summary>Every layer of the stage, in the order they are laid.</summary>
    public List<Layer> Layers { get; } =
        [.. Cells.SelectMany(cell => stage.panels[cell].listinfo.Select((data, place) => new Layer(cell, place, data)))];

    public static bool IsCell(int index) => index is >= 0 and < MatchDefine.CellCount;

    /// <summary>The cell so many columns to the right and rows down; null outside the board.</summary>
    public static int? Step(int cell, int right, int down)
    {
        var (x, y) = (cell % MatchDefine.MaxX + right, cell / MatchDefine.MaxX + down);
        return x is >= 0 and < MatchDefine.MaxX && y is >= 0 and < MatchDefine.MaxY ? x + y * MatchDefine.MaxX : null;
    }

    public static int? Step(int cell, DROP_DIR side) => side switch
    {
        DROP_DIR.U => Step(cell, 0, -1),
        DROP_DIR.D => Step(cell, 0, 1),
        DROP_DIR.L => Step(cell, -1, 0),
        _ => Step(cell, 1, 0),
    };

    public DROP_DIR[] Directions(int cell) => _directions[cell];

    public PanelData? Find(int? cell, PanelType type) =>
        cell is { } index ? stage.panels[index].listinfo.Find(layer => layer.paneltype == type) : null;

    public bool Has(int? cell, PanelType type) => Find(cell, type) is not null;

    public IEnumerable<Layer> LayersOf(PanelType type) => Layers.Where(layer => layer.Data.paneltype == type);

    /// <summary>A layer and where it lies.</summary>
    public sealed record Layer(int Cell, int Place, PanelData Data)
    {
        public Problem Fault(string field, string message) => new($"panels[{Cell}].listinfo[{Place}].{field}", message);
    }
}

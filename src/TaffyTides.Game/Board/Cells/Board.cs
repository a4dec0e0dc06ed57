namespace TaffyTides.Game;

/// <summary>One cell of the playfield: at most one piece, a stack of layers, and the flags that the turn machine polls.</summary>
public sealed partial class Board(MatchManager m_matchMgr, GravityDisplayer gravityDisplayer) : Component, IOutlivesStage
{
    public const float HalfCell = MatchDefine.BoardWidth / 2;

    public static readonly Template Template = new(nameof(Board), static node =>
    {
        var arrow = node.AddChild("Arrow").Add(new SpriteRenderer { Alpha = 0 });
        node.Add(new Board(MatchManager.Instance, node.Add(new GravityDisplayer(arrow))));
    });

    private static readonly HostLocal<StageRegistry> Registry = new(static () => new StageRegistry());

    public static List<Board> ListMagicColorBoard => Registry.Value.MagicColorCells;

    public static List<Panel> ListWarpPanel => Registry.Value.Warps;

    public static List<Panel> ListFoodArvPanel => Registry.Value.FoodExits;

    public static List<Panel> ListBearStartPanel => Registry.Value.BearStarts;

    public static List<RingPanel> ListRingPanel => Registry.Value.Rings;

    public static List<BottleCagePanel> ListBottlePanel => Registry.Value.Bottles;

    public static List<ConveyerBeltPanel> ListConveyerBeltPanel => Registry.Value.Belts;

    /// <summary>The colours of the next pieces that enter from outside, while <see cref="IsTutorialSeed"/> is set.</summary>
    public static List<ColorType> ListSeed => Registry.Value.Seed;

    public static ref bool IsTutorialSeed => ref Registry.Value.IsSeeded;

    /// <summary>The number of warp entrances, which is also how many warps one piece may pass in a cascade.</summary>
    public static ref int WarpCount => ref Registry.Value.WarpCount;

    public int X { get; private set; }

    public int Y { get; private set; }

    public int Index => X + Y * MatchDefine.MaxX;

    public Stage m_stage => m_matchMgr.m_CSD;

    public Item? m_item { get; set; }

    /// <summary>The piece that a conveyer belt has lifted out of the cell.</summary>
    public Item? CoveyerItem { get; set; }

    /// <summary>The special piece that a match left to this cell, made when its burst completes.</summary>
    public ItemType m_NextItemType { get; set; } = ItemType.None;

    public GravityDisplayer m_GravityDisplayer => gravityDisplayer;

    /// <summary>The cell has changed, and the next match search examines it.</summary>
    public bool IsMatchingCheck { get; set; }

    public bool IsMatchBrust { get; set; }

    public bool IsItemBrusting { get => field || Has(Reservation.Piece); set; }

    /// <summary>A layer hit is in its first phase, or a direct hit is on its way to the layers; other hits are ignored meanwhile.</summary>
    public bool IsPanelBrusting { get => _isLayerShielded || _layerHitsOnTheirWay > 0 || Has(Reservation.Layers); set => _isLayerShielded = value; }

    public int PanelBrustingCount { get; set; }

    /// <summary>A piece is moving into the cell.</summary>
    public bool IsDropAnim { get => field || Has(Reservation.Motion); set; }

    /// <summary>Empties the cell and sets it up for a stage.</summary>
    public void Init(int x, int y, Stage stage)
    {
        Vacate();
        (X, Y) = (x, y);
        InitDrop(stage.DropDirs[Index]);
        Node.LocalPosition = new Vector3(x * MatchDefine.BoardWidth, -y * MatchDefine.BoardHeight, 0);
        Side_Dir = Rng.Rules.Coin() ? SQR_DIR.TOPLEFT : SQR_DIR.TOPRIGHT;
    }

    /// <summary>Ends whatever the cell has running, and empties it.</summary>
    public void Vacate()
    {
        StopAllRoutines();
        Tweens.Kill(this);
        gravityDisplayer.Hide();
        ItemDestroy();
        PanelDestroy();
        ResetLayerFlags();
        DropReservations();
        IsDropAnim = IsItemBrusting = IsPanelBrusting = IsMatchingCheck = IsMatchBrust = false;
        m_ScoreShowing = m_ItemScoreDelay = m_PanelScoreDelay = false;
        PanelBrustingCount = m_BrustScore = _layerHitsOnTheirWay = 0;
        m_NextItemType = ItemType.None;
        CoveyerItem = null;
    }

    public Vector3 GetBoardPos() => Node.Position;

    public bool Equals(Board? bd) => bd is not null && bd.X == X && bd.Y == Y;

    public override string ToString() => $"({X}, {Y})";

    /// <summary>What all cells of the running stage share.</summary>
    private sealed class StageRegistry
    {
        public readonly List<Board> MagicColorCells = [];
        public readonly List<Panel> Warps = [];
        public readonly List<Panel> FoodExits = [];
        public readonly List<Panel> BearStarts = [];
        public readonly List<RingPanel> Rings = [];
        public readonly List<BottleCagePanel> Bottles = [];
        public readonly List<ConveyerBeltPanel> Belts = [];
        public readonly List<ColorType> Seed = [];
        public bool IsSeeded;
        public int WarpCount;
    }
}

/*
 * Turns a seed into one stage by drawing everything from a single random stream. Build gives each
 * cell a gravity side, a floor and a piece, then sets the spawn rules, lays the features over that
 * base, and ends with the markers and goals. Features share _taken through Claim, so two of them
 * never hold the same cell, while Lay stacks panels on a cell in the order of the calls. Adding,
 * removing or moving a draw changes what later draws give for the same seed.
 */
using TaffyTides.Game;
using static TaffyTides.Game.PanelType;

namespace TaffyTides.Headless;

/// <summary>
/// Builds a random stage on which every kind of piece and layer may meet every other: open and looped belts beside warps, bears
/// under sideways gravity, cakes on jam, keys and cages for butterflies to find, jewel trees and steles.
/// </summary>
public sealed partial class MixedStage
{
    /// <summary>
    /// Cells are numbered row by row: cell % Side is the column and cell / Side the row.
    /// </summary>
    private const int Side = MatchDefine.MaxX;

    private static readonly ItemType[] Pieces = [.. ItemKinds.Pieces];

    private static readonly PanelType[] Covers =
    [
        Bread_Block, IceCream_Block, IceCream_Creator, S_Tree, Cracker, Ring, Fixed_Block, Ice_Cage, Lolly_Cage, Bottle_Cage, MagicColor,
        Creator_Food_Sprial, Creator_Key_TimeBomb,
    ];

    private static readonly PanelType[] Cages = [Ice_Cage, Lolly_Cage, Bottle_Cage];

    private static readonly ItemType[] Gifts =
    [
        ItemType.Line_X, ItemType.Line_Y, ItemType.Line_C, ItemType.Bomb, ItemType.Butterfly, ItemType.Rainbow, ItemType.Key,
        ItemType.TimeBomb, ItemType.Spiral, ItemType.Normal,
    ];

    /// <summary>By the stele's shape, counted from 1.</summary>
    private static readonly (int Width, int Height)[] SteleSizes = [(2, 1), (1, 2), (2, 2), (3, 2), (2, 3)];

    private readonly RandomStream _random;
    /// <summary>
    /// Cells held by a feature. Claim is what fills it, and belts also read it to stop their path.
    /// </summary>
    private readonly HashSet<int> _taken = [];
    /// <summary>
    /// Cells on which AddMarkers may put nothing.
    /// </summary>
    private readonly HashSet<int> _blocked = [];
    /// <summary>
    /// Cells that already have a marker, so that none gets two.
    /// </summary>
    private readonly HashSet<int> _marked = [];
    /// <summary>
    /// The side from which each cell takes its pieces, as opposed to the way they move.
    /// </summary>
    private readonly DROP_DIR[] _from = new DROP_DIR[MatchDefine.CellCount];
    private readonly Stage _stage = new()
    {
        limit_Move = 12,
        scoreStar1 = 1,
        scoreStar2 = 2,
        scoreStar3 = 3,
        isUseGravity = true,
        isOrderNMission = true,
        isOrderSMission = true,
        isWaferMission = true,
        isJamMission = true,
        isFoodMission = true,
        isBearMission = true,
        food_MaxExist = 2,
        food_SpawnCnt = 1,
        Bear_MaxExist = 4,
        Spiral_MaxExist = 3,
        Spiral_SpawnCnt = 1,
        Mystery_MaxExist = 3,
        Mystery_SpawnCnt = 1,
        Key_MaxExist = 3,
        Key_SpawnCnt = 1,
        Chameleon_MaxExist = 2,
        Chameleon_SpawnCnt = 1,
        S_Tree_SettingType = S_TreeSettingType.Last_Test,
    };

    private MixedStage(int seed) => _random = new RandomStream((ulong)seed);

    /// <summary>
    /// Each call needs a new instance, because the sets of used cells and the stage are never
    /// reset.
    /// </summary>
    public static Stage Build(int seed) => new MixedStage(seed).Build();

    /// <summary>
    /// Flipping the lowest bit swaps 0 with 1 and 2 with 3, so opposite sides must be numbered as
    /// such pairs.
    /// </summary>
    private static DROP_DIR Opposite(DROP_DIR side) => (DROP_DIR)((int)side ^ 1);

    private Stage Build()
    {
        SetGravity();
        for (var cell = 0; cell < MatchDefine.CellCount; cell++)
        {
            // The floor goes down first, so it is the lowest entry in each cell's list.
            Lay(cell, Default_Full, -1);
            PutPiece(cell);
        }

        SetRules();
        // Earlier features find more free cells. Steles and belts need several at once, so they
        // would fail more often if they came later.
        for (var i = _random.Range(1, 3); i > 0; i--)
        {
            AddStele();
        }

        for (var i = _random.Range(1, 4); i > 0; i--)
        {
            AddBelt();
        }

        AddCake();
        AddJewelTree();
        AddKeysAndCages();
        AddScattered();
        // Needs the gravity from SetGravity and the blocked cells of all the features above.
        AddMarkers();
        SetGoals();
        return _stage;
    }

    /// <summary>One side of the board, or two halves that take their pieces from opposite sides.</summary>
    private void SetGravity()
    {
        var from = (DROP_DIR)_random.Range(0, 4);
        var isSplit = _random.Range(0, 3) == 0;
        for (var cell = 0; cell < MatchDefine.CellCount; cell++)
        {
            // Vertical gravity splits the board into left and right, sideways gravity into upper
            // and lower. If pieces come from above and the board is split, columns below Side / 2
            // are fed from below instead.
            var isFirstHalf = from is DROP_DIR.U or DROP_DIR.D ? cell % Side < Side / 2 : cell / Side < Side / 2;
            _from[cell] = isSplit && isFirstHalf ? Opposite(from) : from;
            _stage.DropDirs.Add([_from[cell]]);
        }
    }

    private void PutPiece(int cell, ItemType? type = null)
    {
        // Without a given type, one cell in four draws from all pieces and the rest are normal. A
        // later call for the same cell replaces its piece.
        type = _stage.items[cell] = type ?? (_random.Range(0, 4) == 0 ? _random.Pick(Pieces) : ItemType.Normal);
        _stage.colors[cell] = ItemKinds.Of(type.Value).NewColor;
    }

    private void SetRules()
    {
        bool[][] lines =
        [
            _stage.defaultSpawnLine, _stage.foodSpawnLine, _stage.SpiralSpawnLine, _stage.MysterySpawnLine,
            _stage.KeySpawnLine, _stage.ChameleonSpawnLine,
        ];
        // The outer array holds references, so this fills the stage's own spawn lines.
        Array.ForEach(lines, line => Array.Fill(line, true));
        // Switches on the first four to six colours.
        Array.Fill(_stage.appearColor, true, 0, _random.Range(4, 7));
        _stage.Mystery_SettingType = _random.Pick(Enum.GetValues<MysterySettingType>());
        _stage.TimeBomb_FirstCount = _random.Range(5, 20);
        for (var i = 0; i < Stage.JewelTreeItemCount; i++)
        {
            var gift = _stage.JewelTreeItem[i] = _random.Pick(Gifts);
            _stage.JewelTreeItemColor[i] = ItemKinds.Of(gift).NewColor;
        }
    }

    private void SetGoals()
    {
        List<MissionInfo> goals =
        [
            new() { type = MissionType.OrderN, kind = MissionKind.Red, count = _random.Range(5, 60) },
            new() { type = MissionType.Bear, kind = MissionKind.Bear, count = 2 },
            new() { type = MissionType.Food, kind = MissionKind.Parfait, count = 2 },
            new() { type = MissionType.Jam, kind = MissionKind.Jam },
            new() { type = MissionType.Wafer, kind = MissionKind.Wafer },
            new() { type = MissionType.OrderN, kind = MissionKind.Bottle },
            new() { type = MissionType.OrderN, kind = _random.Coin() ? MissionKind.IceCage : MissionKind.LollyCage },
        ];
        // Shuffled so that taking the first few gives a random choice of goals.
        _random.Shuffle(goals);

        // The steles' goal comes on top of these.
        _stage.missionInfo.AddRange(goals.Take(_random.Range(1, MissionManager.MaxMissionCount)));
    }

    /// <summary>The neighbour on that side; null off the board.</summary>
    private static int? Step(int cell, DROP_DIR side)
    {
        var (x, y) = (cell % Side, cell / Side);
        (x, y) = side switch
        {
            DROP_DIR.U => (x, y - 1),
            DROP_DIR.D => (x, y + 1),
            DROP_DIR.L => (x - 1, y),
            _ => (x + 1, y),
        };
        // Tests the coordinates, not the index. Going left from cell Side gives x = -1 and y = 1,
        // whose index Side - 1 exists but is the far end of the row above.
        return x is >= 0 and < Side && y is >= 0 and < MatchDefine.MaxY ? x + y * Side : null;
    }

    /// <summary>
    /// The cell is the upper left corner and must not be in the last column or row, which
    /// AnyCell(2, 2) sees to.
    /// </summary>
    private static int[] Square(int cell) => [cell, cell + 1, cell + Side, cell + Side + 1];

    /// <summary>
    /// Draws the upper left corner of an area so that all of it fits. For a width of 3, the column
    /// is at most Side - 3.
    /// </summary>
    private int AnyCell(int width = 1, int height = 1) => _random.Range(0, Side - width + 1) + Side * _random.Range(0, Side - height + 1);

    /// <summary>
    /// Takes all the cells or none: the overlap is tested before anything is added. The cells
    /// passed in must be distinct, since a repeat makes the second Add fail.
    /// </summary>
    private bool Claim(params int[] cells) => !_taken.Overlaps(cells) && cells.All(_taken.Add);

    private void Lay(int cell, PanelType type, int defence, int value = 0, string? data = null) =>
        _stage.panels[cell].listinfo.Add(new PanelData { paneltype = type, defence = defence, value = value, addData = data });
}

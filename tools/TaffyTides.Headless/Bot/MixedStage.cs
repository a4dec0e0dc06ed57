/*
 * Turns a seed into a random Stage. The static Build makes one instance, whose private Build runs
 * the Set and Add steps in a fixed order: gravity, a base layer and a piece for the whole board,
 * then the larger shapes while there is room, then single cells, and markers and goals last. The
 * steps share _random, so a draw added or moved in one shifts what later ones get from the same
 * seed. They also share _taken, through which Claim keeps shapes apart; an attempt whose cells are
 * taken adds nothing. AddMarkers goes by _blocked and _marked instead.
 */
using TaffyTides.Game;
using static TaffyTides.Game.PanelType;

namespace TaffyTides.Headless;

/// <summary>
/// Builds a random stage on which every kind of piece and layer may meet every other: open and looped belts beside warps, bears
/// under sideways gravity, cakes on jam, keys and cages for butterflies to find, jewel trees and steles.
/// </summary>
public sealed class MixedStage
{
    /// <summary>
    /// Also the stride of a cell index: cell = x + y * Side.
    /// </summary>
    private const int Side = MatchDefine.MaxX;

    /// <summary>
    /// CondItem_Last is left out with None because it closes a range of the enum, as
    /// Piece.IsSpecial uses it.
    /// </summary>
    private static readonly ItemType[] Pieces = [.. Enum.GetValues<ItemType>().Except([ItemType.None, ItemType.CondItem_Last])];

    /// <summary>
    /// AddScattered picks from these. One that leaves no room for a piece must be listed in Blocks
    /// too, or a warp, exit or bear start could land on it.
    /// </summary>
    private static readonly PanelType[] Covers =
    [
        Bread_Block, IceCream_Block, IceCream_Creator, S_Tree, Cracker, Ring, Fixed_Block, Ice_Cage, Lolly_Cage, Bottle_Cage, MagicColor,
        Creator_Food_Sprial, Creator_Key_TimeBomb,
    ];

    /// <summary>The layers that leave no room for a piece, by what the board makes of them.</summary>
    private static readonly PanelType[] Blocks =
    [
        Bread_Block, IceCream_Block, IceCream_Creator, S_Tree, Cracker, Ring, Fixed_Block, Creator_Food_Sprial, Creator_Key_TimeBomb,
    ];

    /// <summary>
    /// A piece can sit under these, so they are absent from Blocks and AddMarkers may still use
    /// their cells.
    /// </summary>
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
    /// Cells that some shape has claimed. Only Claim adds to it, and nothing is ever given back.
    /// </summary>
    private readonly HashSet<int> _taken = [];
    /// <summary>
    /// Cells without room for a piece. It is narrower than _taken: belts, steles and caged cells
    /// are taken but not blocked, so markers can meet them.
    /// </summary>
    private readonly HashSet<int> _blocked = [];
    /// <summary>
    /// Cells that already hold a warp, food exit or bear start, so that no cell gets two markers.
    /// </summary>
    private readonly HashSet<int> _marked = [];
    /// <summary>
    /// By cell, the side that its pieces come from. SetGravity fills it, and AddMarkers needs it to
    /// find both ends of the fall.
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

    public static Stage Build(int seed) => new MixedStage(seed).Build();

    /// <summary>
    /// Flipping the lowest bit swaps 0 with 1 and 2 with 3, so DROP_DIR must keep opposite sides in
    /// such pairs.
    /// </summary>
    private static DROP_DIR Opposite(DROP_DIR side) => (DROP_DIR)((int)side ^ 1);

    private Stage Build()
    {
        SetGravity();
        for (var cell = 0; cell < MatchDefine.CellCount; cell++)
        {
            // Lay appends, so this has to come first to be the bottom layer of the cell.
            Lay(cell, Default_Full, -1);
            PutPiece(cell);
        }

        SetRules();
        // Range leaves out its upper bound: this makes one or two attempts, and any of them may
        // fail for lack of room.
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
            var isFirstHalf = from is DROP_DIR.U or DROP_DIR.D ? cell % Side < Side / 2 : cell / Side < Side / 2;
            _from[cell] = isSplit && isFirstHalf ? Opposite(from) : from;
            _stage.DropDirs.Add([_from[cell]]);
        }
    }

    /// <summary>
    /// Without a type, one cell in four draws from Pieces and the rest get a plain piece. Type and
    /// colour are written together, so a later call, as for keys and butterflies, replaces the
    /// earlier piece completely.
    /// </summary>
    private void PutPiece(int cell, ItemType? type = null)
    {
        type = _stage.items[cell] = type ?? (_random.Range(0, 4) == 0 ? _random.Pick(Pieces) : ItemType.Normal);
        _stage.colors[cell] = IsColorless(type.Value) ? ColorType.None : ColorType.Rnd;
    }

    /// <summary>
    /// The last test takes in everything from BonusCross upwards, so it depends on the order of the
    /// enum.
    /// </summary>
    private static bool IsColorless(ItemType type) =>
        type is ItemType.Rainbow or ItemType.Donut or ItemType.Spiral or ItemType.Ghost or >= ItemType.BonusCross;

    private void SetRules()
    {
        bool[][] lines =
        [
            _stage.defaultSpawnLine, _stage.foodSpawnLine, _stage.SpiralSpawnLine, _stage.MysterySpawnLine,
            _stage.KeySpawnLine, _stage.ChameleonSpawnLine,
        ];
        Array.ForEach(lines, line => Array.Fill(line, true));
        // Turns on the first four, five or six colours.
        Array.Fill(_stage.appearColor, true, 0, _random.Range(4, 7));
        _stage.Mystery_SettingType = _random.Pick(Enum.GetValues<MysterySettingType>());
        _stage.TimeBomb_FirstCount = _random.Range(5, 20);
        for (var i = 0; i < Stage.JewelTreeItemCount; i++)
        {
            var gift = _stage.JewelTreeItem[i] = _random.Pick(Gifts);
            _stage.JewelTreeItemColor[i] = IsColorless(gift) ? ColorType.None : ColorType.Rnd;
        }
    }

    /// <summary>
    /// Take gets at least one goal and at most one fewer than MaxMissionCount, which keeps a place
    /// free for the steles.
    /// </summary>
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
        _random.Shuffle(goals);

        // The steles' goal comes on top of these.
        _stage.missionInfo.AddRange(goals.Take(_random.Range(1, MissionManager.MaxMissionCount)));
    }

    private void AddStele()
    {
        var shape = _random.Range(1, SteleSizes.Length + 1);
        var (width, height) = SteleSizes[shape - 1];
        var anchor = AnyCell(width, height);
        // Lists the rectangle row by row from its top left cell. Shape 4 is 3 by 2, so part 4 lies
        // at column 1 of row 1: anchor + 1 + Side.
        int[] cells = [.. Enumerable.Range(0, width * height).Select(part => anchor + part % width + Side * (part / width))];
        if (Claim(cells))
        {
            foreach (var cell in cells)
            {
                // Each cell of a stele repeats the shape as its defence and the anchor as its
                // value, so any of them leads back to the whole. The cover goes on afterwards, to
                // lie above it.
                Lay(cell, Stele, shape, anchor);
                Lay(cell, Stele_Hide, _random.Range(1, 3));
            }
        }
    }

    /// <summary>
    /// An open belt runs from a start, where pieces come back in, to an end. A looped one goes round, either only through middle
    /// cells or from a start to an end beside it.
    /// </summary>
    private void AddBelt()
    {
        var isLooped = _random.Coin();
        // An open belt needs ends; a looped one has them half of the time.
        var hasEnds = !isLooped || _random.Coin();
        var cells = isLooped ? Loop() : Walk(_random.Range(2, 8));
        // A walk may have stopped at its first cell, and that cell was not checked against _taken,
        // so both cases are turned away here. The length is tested first, so that a rejected stub
        // claims nothing.
        if (cells.Count < 2 || !Claim([.. cells]))
        {
            return;
        }

        for (var i = 0; i < cells.Count; i++)
        {
            // The neighbours wrap round at both ends. That is right for a loop, whose last cell
            // lies beside its first, but means nothing for an open belt, whose two outer
            // directions are replaced below.
            var (before, after) = (i > 0 ? cells[i - 1] : cells[^1], i < cells.Count - 1 ? cells[i + 1] : cells[0]);
            var info = new ConveyerBeltInfo
            {
                Type = !hasEnds ? ConveyerBeltType.Mid : i == 0 ? ConveyerBeltType.Start : i == cells.Count - 1 ? ConveyerBeltType.End
                    : ConveyerBeltType.Mid,
                Dir_In = SideOf(cells[i], before),
                Dir_Out = SideOf(cells[i], after),
                WaropIndex = cells[0],
            };
            // An open belt goes straight in at its start and straight out at its end. Adding 2
            // modulo 4 gives the opposite side as long as ConveyerBeltDir counts round the cell.
            if (!isLooped && i == 0)
            {
                info.Dir_In = (ConveyerBeltDir)(((int)info.Dir_Out + 2) % 4);
            }
            else if (!isLooped && i == cells.Count - 1)
            {
                info.Dir_Out = (ConveyerBeltDir)(((int)info.Dir_In + 2) % 4);
            }

            Lay(cells[i], ConveyerBelt, 1, data: RecordJson.Write(info));
        }
    }

    /// <summary>The edge of a rectangle, in one turning sense or the other.</summary>
    private List<int> Loop()
    {
        // The four runs below follow the top, right, bottom and left edges, each leaving out
        // corners already listed. A 3 by 3 loop gives 3 + 2 + 2 + 1 = 8 cells; at height 2 the
        // last run is empty. Neither measure may drop below 2, or the ends would not meet.
        var (width, height) = (_random.Range(2, 5), _random.Range(2, 4));
        var corner = AnyCell(width, height);
        List<int> cells = [];
        cells.AddRange(Enumerable.Range(0, width).Select(x => corner + x));
        cells.AddRange(Enumerable.Range(1, height - 1).Select(y => corner + width - 1 + y * Side));
        cells.AddRange(Enumerable.Range(1, width - 1).Select(x => corner + width - 1 - x + (height - 1) * Side));
        cells.AddRange(Enumerable.Range(1, height - 2).Select(y => corner + (height - 1 - y) * Side));
        if (_random.Coin())
        {
            cells.Reverse();
        }

        return cells;
    }

    /// <summary>A path that mostly keeps its heading, and stops where it would cross itself or something else.</summary>
    private List<int> Walk(int length)
    {
        List<int> cells = [AnyCell()];
        var heading = (ConveyerBeltDir)_random.Range(0, 4);
        while (cells.Count < length)
        {
            if (_random.Range(0, 3) == 0)
            {
                heading = (ConveyerBeltDir)_random.Range(0, 4);
            }

            // A new heading may point straight back, and then the path ends here, since the cell
            // it came from is already in the list.
            if (Beside(cells[^1], heading) is not { } next || cells.Contains(next) || _taken.Contains(next))
            {
                break;
            }

            cells.Add(next);
        }

        return cells;
    }

    private static int? Beside(int cell, ConveyerBeltDir side) => Step(cell, side switch
    {
        ConveyerBeltDir.Left => DROP_DIR.L,
        ConveyerBeltDir.Top => DROP_DIR.U,
        ConveyerBeltDir.Right => DROP_DIR.R,
        _ => DROP_DIR.D,
    });

    /// <summary>
    /// Expects cells that share an edge. The exact -1 has to be tested before the general negative
    /// case, which stands for a whole row up.
    /// </summary>
    private static ConveyerBeltDir SideOf(int cell, int neighbour) => (neighbour - cell) switch
    {
        -1 => ConveyerBeltDir.Left,
        1 => ConveyerBeltDir.Right,
        < 0 => ConveyerBeltDir.Top,
        _ => ConveyerBeltDir.Bottom,
    };

    /// <summary>A cake that sits on jam and has jam beside it, so that its rings spread the jam.</summary>
    private void AddCake()
    {
        var cells = Square(AnyCell(2, 2));
        // Three times in four a cake is tried. The draw comes before Claim, so a cake that is not
        // wanted takes no cells.
        if (_random.Range(0, 4) > 0 && Claim(cells))
        {
            Lay(cells[0], Jam, -1);
            foreach (var (part, cell) in cells.Index())
            {
                // Parts follow the order of Square: top left, top right, bottom left, bottom
                // right. The four cake values must be consecutive in that order.
                Lay(cell, Cake_A + part, 3);
                _blocked.Add(cell);
            }

            foreach (var side in (DROP_DIR[])[DROP_DIR.U, DROP_DIR.D, DROP_DIR.L, DROP_DIR.R])
            {
                // The chosen quarter may have another quarter on that side, which is already
                // claimed, so no jam is laid. Going up, cells 2 and 3 lead to 0 and 1; only 0 and
                // 1 lead out of the cake.
                if (Step(cells[_random.Range(0, 4)], side) is { } cell && Claim(cell))
                {
                    Lay(cell, Jam, -1);
                }
            }
        }
    }

    private void AddJewelTree()
    {
        var cells = Square(AnyCell(2, 2));
        if (_random.Coin() && Claim(cells))
        {
            foreach (var (part, cell) in cells.Index())
            {
                Lay(cell, JewelTree_A + part, 1);
                _blocked.Add(cell);
            }
        }
    }

    /// <summary>Keys, some of them caged, bottle cages for them to open, and butterflies to fly at either.</summary>
    private void AddKeysAndCages()
    {
        for (var i = _random.Range(1, 4); i > 0; i--)
        {
            if (AnyCell() is var cell && Claim(cell))
            {
                // The key replaces the piece from the first pass; a cage, if any, is then laid
                // over it.
                PutPiece(cell, ItemType.Key);
                if (_random.Coin())
                {
                    Lay(cell, _random.Pick(Cages), _random.Range(1, 3));
                }
            }
        }

        for (var i = _random.Range(1, 4); i > 0; i--)
        {
            if (AnyCell() is var cell && Claim(cell))
            {
                Lay(cell, _random.Pick(Cages), _random.Range(1, 3));
            }
        }

        for (var i = _random.Range(2, 5); i > 0; i--)
        {
            if (AnyCell() is var cell && Claim(cell))
            {
                PutPiece(cell, ItemType.Butterfly);
            }
        }
    }

    private void AddScattered()
    {
        foreach (var floor in (PanelType[])[Jam, Jam, Wafer_floor, Wafer_floor, Wafer_floor])
        {
            if (AnyCell() is var cell && Claim(cell))
            {
                Lay(cell, floor, floor == Jam ? -1 : 2);
            }
        }

        for (var i = _random.Range(3, 12); i > 0; i--)
        {
            // The cover is drawn only once the cell is claimed, so a failed attempt uses up no
            // draw for it.
            if (AnyCell() is var cell && Claim(cell) && _random.Pick(Covers) is var cover)
            {
                Lay(cell, cover, _random.Range(1, 4));
                if (Blocks.Contains(cover))
                {
                    _blocked.Add(cell);
                }
            }
        }
    }

    /// <summary>Warps from the last cells of the fall to the first, food exits at the end of the fall, and bear starts.</summary>
    private void AddMarkers()
    {
        // Goes by _blocked and not by _taken, so markers may share cells with belts, cages or
        // floors. The one shuffle also puts the two lists below in random order, which lets
        // Unmarked simply take the first free cell.
        List<int> open = [.. Enumerable.Range(0, MatchDefine.CellCount).Where(cell => !_blocked.Contains(cell))];
        _random.Shuffle(open);
        // A fall starts where there is no neighbour on the side that pieces come from, and ends
        // where there is none on the other. With pieces coming from above, these are the top and
        // bottom rows.
        var firsts = open.FindAll(cell => Step(cell, _from[cell]) is null);
        var lasts = open.FindAll(cell => Step(cell, Opposite(_from[cell])) is null);
        for (var warp = _random.Range(0, 3); warp > 0; warp--)
        {
            // Both cells must be found before either is marked, so an entrance never stands
            // without its exit. The pair shares its number.
            if (Unmarked(lasts) is { } entrance && Unmarked(firsts) is { } exit)
            {
                Mark(entrance, Warp_In, warp);
                Mark(exit, Warp_Out, warp);
            }
        }

        for (var exit = _random.Range(1, 3); exit > 0; exit--)
        {
            if (Unmarked(lasts) is { } cell)
            {
                Mark(cell, FoodArrive, 0);
            }
        }

        for (var start = _random.Range(1, 3); start > 0; start--)
        {
            if (Unmarked(open) is { } cell)
            {
                Mark(cell, JellyBearStart, 0);
            }
        }
    }

    /// <summary>
    /// FindIndex gives -1 when every cell is marked or the list is empty, and the result is then
    /// null.
    /// </summary>
    private int? Unmarked(List<int> cells) => cells.FindIndex(cell => !_marked.Contains(cell)) is >= 0 and var index ? cells[index] : null;

    /// <summary>A warp's colour is its number.</summary>
    private void Mark(int cell, PanelType marker, int value)
    {
        _marked.Add(cell);
        // Exits and bear starts pass 0 but still get a defence of 1; warp 2 gets 2 for both.
        Lay(cell, marker, Math.Max(value, 1), value);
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
        // Checking x and y apart matters: a step left from column 0 would otherwise turn into the
        // last cell of the row above.
        return x is >= 0 and < Side && y is >= 0 and < MatchDefine.MaxY ? x + y * Side : null;
    }

    private static int[] Square(int cell) => [cell, cell + 1, cell + Side, cell + Side + 1];

    /// <summary>
    /// The top left cell of a rectangle that fits on the board. Rows are drawn with Side as well,
    /// so the board must be at least as high as it is wide.
    /// </summary>
    private int AnyCell(int width = 1, int height = 1) => _random.Range(0, Side - width + 1) + Side * _random.Range(0, Side - height + 1);

    /// <summary>
    /// All or nothing for distinct cells: the overlap test comes before any is added. A cell listed
    /// twice would make Add fail and leave those before it claimed.
    /// </summary>
    private bool Claim(params int[] cells) => !_taken.Overlaps(cells) && cells.All(_taken.Add);

    private void Lay(int cell, PanelType type, int defence, int value = 0, string? data = null) =>
        _stage.panels[cell].listinfo.Add(new PanelData { paneltype = type, defence = defence, value = value, addData = data });
}

using TaffyTides.Game;
using static TaffyTides.Game.PanelType;

namespace TaffyTides.Headless;

/// <summary>Builds a random stage on which every kind of piece and layer may meet every other.</summary>
public sealed class MixedStage
{
    private const int Side = MatchDefine.MaxX;

    private static readonly ItemType[] Pieces = [.. Enum.GetValues<ItemType>().Except([ItemType.None, ItemType.CondItem_Last])];

    private static readonly PanelType[] Covers =
    [
        Bread_Block, IceCream_Block, IceCream_Creator, S_Tree, Cracker, Ring, Fixed_Block, Ice_Cage, Lolly_Cage, Bottle_Cage, MagicColor,
        Creator_Food_Sprial, Creator_Key_TimeBomb,
    ];

    private readonly RandomStream _random;
    private readonly HashSet<int> _taken = [];
    private readonly Stage _stage = new()
    {
        limit_Move = 12,
        scoreStar1 = 1,
        scoreStar2 = 2,
        scoreStar3 = 3,
        isUseGravity = true,
        isOrderNMission = true,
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

    private Stage Build()
    {
        var gravity = (DROP_DIR)_random.Range(0, 4);
        for (var cell = 0; cell < MatchDefine.CellCount; cell++)
        {
            _stage.DropDirs.Add([gravity]);
            Lay(cell, Default_Full, -1);
            PutPiece(cell);
        }

        SetRules();
        AddStele();
        AddBelt();
        AddBlock(Cake_A, 3);
        AddBlock(JewelTree_A, 1);
        AddScattered();
        return _stage;
    }

    private void PutPiece(int cell)
    {
        var type = _stage.items[cell] = _random.Range(0, 4) == 0 ? _random.Pick(Pieces) : ItemType.Normal;
        var isColorless = type is ItemType.Rainbow or ItemType.Donut or ItemType.Spiral or ItemType.Ghost or >= ItemType.BonusCross;
        _stage.colors[cell] = isColorless ? ColorType.None : ColorType.Rnd;
    }

    private void SetRules()
    {
        bool[][] lines =
        [
            _stage.defaultSpawnLine, _stage.foodSpawnLine, _stage.SpiralSpawnLine, _stage.MysterySpawnLine,
            _stage.KeySpawnLine, _stage.ChameleonSpawnLine,
        ];
        Array.ForEach(lines, line => Array.Fill(line, true));
        Array.Fill(_stage.appearColor, true, 0, _random.Range(4, 7));
        _stage.Mystery_SettingType = _random.Pick(Enum.GetValues<MysterySettingType>());
        _stage.TimeBomb_FirstCount = _random.Range(5, 20);
        _stage.missionInfo.Add(new() { type = MissionType.OrderN, kind = MissionKind.Red, count = _random.Range(5, 60) });
        _stage.missionInfo.Add(_random.Coin()
            ? new() { type = MissionType.Bear, kind = MissionKind.Bear, count = 2 }
            : new() { type = MissionType.Food, kind = MissionKind.Parfait, count = 2 });
    }

    private void AddStele()
    {
        var anchor = AnyCell(2, 2);
        foreach (var cell in Square(anchor))
        {
            Lay(cell, Stele, (int)SteleType.Stele_2X2, anchor);
            Lay(cell, Stele_Hide, _random.Range(1, 3));
            _taken.Add(cell);
        }
    }

    private void AddBelt()
    {
        if (_random.Coin())
        {
            AddOpenBelt();
        }
        else
        {
            AddLoopedBelt();
        }
    }

    private void AddOpenBelt()
    {
        var length = _random.Range(2, 6);
        var start = AnyCell(length, 1);
        if (Claim([.. Enumerable.Range(start, length)]))
        {
            for (var i = 0; i < length; i++)
            {
                var type = i == 0 ? ConveyerBeltType.Start : i == length - 1 ? ConveyerBeltType.End : ConveyerBeltType.Mid;
                LayBelt(start + i, type, ConveyerBeltDir.Left, ConveyerBeltDir.Right);
            }
        }
    }

    /// <summary>A square that runs clockwise, with or without a start and an end.</summary>
    private void AddLoopedBelt()
    {
        var cells = Square(AnyCell(2, 2));
        var hasEnds = _random.Coin();
        if (Claim(cells))
        {
            LayBelt(cells[0], hasEnds ? ConveyerBeltType.Start : ConveyerBeltType.Mid, ConveyerBeltDir.Bottom, ConveyerBeltDir.Right);
            LayBelt(cells[1], ConveyerBeltType.Mid, ConveyerBeltDir.Left, ConveyerBeltDir.Bottom);
            LayBelt(cells[3], ConveyerBeltType.Mid, ConveyerBeltDir.Top, ConveyerBeltDir.Left);
            LayBelt(cells[2], hasEnds ? ConveyerBeltType.End : ConveyerBeltType.Mid, ConveyerBeltDir.Right, ConveyerBeltDir.Top);
        }
    }

    private void LayBelt(int cell, ConveyerBeltType type, ConveyerBeltDir entry, ConveyerBeltDir exit) =>
        Lay(cell, ConveyerBelt, 1, data: RecordJson.Write(new ConveyerBeltInfo { Type = type, Dir_In = entry, Dir_Out = exit }));

    private void AddBlock(PanelType first, int defence)
    {
        var cells = Square(AnyCell(2, 2));
        if (_random.Coin() && Claim(cells))
        {
            foreach (var (part, cell) in cells.Index())
            {
                Lay(cell, first + part, defence);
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
            if (AnyCell() is var cell && Claim(cell))
            {
                Lay(cell, _random.Pick(Covers), _random.Range(1, 4));
            }
        }

        PanelType[] markers = _random.Coin() ? [Warp_In, Warp_Out, FoodArrive, JellyBearStart] : [FoodArrive, JellyBearStart];
        var open = Enumerable.Range(0, MatchDefine.CellCount)
            .Where(cell => _stage.panels[cell].listinfo[^1].paneltype is Default_Full or ConveyerBelt or Jam).ToList();
        _random.Shuffle(open);
        foreach (var (marker, cell) in markers.Zip(open))
        {
            Lay(cell, marker, 1);
        }
    }

    private static int[] Square(int cell) => [cell, cell + 1, cell + Side, cell + Side + 1];

    private int AnyCell(int width = 1, int height = 1) => _random.Range(0, Side - width + 1) + Side * _random.Range(0, Side - height + 1);

    private bool Claim(params int[] cells) => !_taken.Overlaps(cells) && cells.All(_taken.Add);

    private void Lay(int cell, PanelType type, int defence, int value = 0, string? data = null) =>
        _stage.panels[cell].listinfo.Add(new PanelData { paneltype = type, defence = defence, value = value, addData = data });
}

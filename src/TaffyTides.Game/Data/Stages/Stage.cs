namespace TaffyTides.Game;

/// <summary>The definition of one stage. Cell arrays are indexed X + 9 Y; fields stand in the order of the file's keys.</summary>
public sealed class Stage
{
    public const int JewelTreeItemCount = 4;

    public List<DROP_DIR[]> DropDirs = [];

    /// <summary>The stage has its own drop directions, and the row spawn lines count.</summary>
    public bool isUseGravity;

    public Pannels[] panels = [.. Enumerable.Range(0, MatchDefine.CellCount).Select(_ => new Pannels())];
    public ItemType[] items = Filled(MatchDefine.CellCount, ItemType.Normal);
    public ColorType[] colors = new ColorType[MatchDefine.CellCount];

    /// <summary>The cells that the stage highlights.</summary>
    public List<int> focus = [];

    // By column: what a spawning cell may create.
    public bool[] defaultSpawnLine = new bool[MatchDefine.MaxX];
    public bool[] foodSpawnLine = new bool[MatchDefine.MaxX];
    public bool[] SpiralSpawnLine = new bool[MatchDefine.MaxX];
    public bool[] DonutSpawnLine = new bool[MatchDefine.MaxX];
    public bool[] TimeBombSpawnLine = new bool[MatchDefine.MaxX];
    public bool[] MysterySpawnLine = new bool[MatchDefine.MaxX];
    public bool[] ChameleonSpawnLine = new bool[MatchDefine.MaxX];
    public bool[] KeySpawnLine = new bool[MatchDefine.MaxX];

    // The same by row.
    public bool[] defaultSpawnLineY = Filled(MatchDefine.MaxY, true);
    public bool[] foodSpawnLineY = Filled(MatchDefine.MaxY, true);
    public bool[] SpiralSpawnLineY = Filled(MatchDefine.MaxY, true);
    public bool[] DonutSpawnLineY = Filled(MatchDefine.MaxY, true);
    public bool[] TimeBombSpawnLineY = Filled(MatchDefine.MaxY, true);
    public bool[] MysterySpawnLineY = Filled(MatchDefine.MaxY, true);
    public bool[] ChameleonSpawnLineY = Filled(MatchDefine.MaxY, true);
    public bool[] KeySpawnLineY = Filled(MatchDefine.MaxY, true);

    /// <summary>Which colours appear, by colour value minus one.</summary>
    public bool[] appearColor = new bool[MatchDefine.MaxColor];

    public long scoreStar1;
    public long scoreStar2;
    public long scoreStar3;

    /// <summary>The moves allowed; in the running stage's record, the moves left.</summary>
    public int limit_Move;

    public MissionType missionType;
    public bool isOrderNMission;
    public bool isOrderSMission;
    public bool isWaferMission;
    public bool isFoodMission;
    public bool isBearMission;
    public bool isIceCreamMission;
    public bool isJamMission;
    public List<MissionInfo> missionInfo = [];

    // Spawning: the fewest and the most on the board, the moves between spawns, and the pieces of one spawn.
    public int food_MaxExist;
    public int food_Interval;
    public int food_SpawnCnt;

    public int Spiral_MinExist;
    public int Spiral_MaxExist;
    public int Spiral_Interval;
    public int Spiral_SpawnCnt;

    public int Donut_MinExist;
    public int Donut_MaxExist;
    public int Donut_Interval;
    public int Donut_SpawnCnt;

    public int TimeBomb_MinExist;
    public int TimeBomb_MaxExist;
    public int TimeBomb_Interval;
    public int TimeBomb_SpawnCnt;
    public int TimeBomb_FirstCount = 15;

    public int Bear_MaxExist;
    public int Bear_Interval;
    public int Bear_SpawnCount = 1;

    public int IceCream_Interval = 1;
    public int IceCreamCreator_Interval = 1;

    public MysterySettingType Mystery_SettingType;
    public int Mystery_MinExist;
    public int Mystery_MaxExist;
    public int Mystery_Interval;
    public int Mystery_SpawnCnt;

    public int Chameleon_MinExist;
    public int Chameleon_MaxExist;
    public int Chameleon_Interval;
    public int Chameleon_SpawnCnt;

    public int Key_MinExist;
    public int Key_MaxExist;
    public int Key_Interval;
    public int Key_SpawnCnt;

    public S_TreeSettingType S_Tree_SettingType;
    public ItemType[] JewelTreeItem = Filled(JewelTreeItemCount, ItemType.Line_X);
    public ColorType[] JewelTreeItemColor = Filled(JewelTreeItemCount, ColorType.Rnd);

    /// <summary>Appends a plain downward drop for every cell. Entries already present stay first.</summary>
    public void CreateGravity()
    {
        for (var cell = 0; cell < MatchDefine.CellCount; cell++)
        {
            DropDirs.Add([DROP_DIR.U]);
        }
    }

    private static T[] Filled<T>(int length, T value) => [.. Enumerable.Repeat(value, length)];
}

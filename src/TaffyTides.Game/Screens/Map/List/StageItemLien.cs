/*
 * Shows four consecutive stages on a row of the map and dresses it for its zone. The constructor
 * builds the pictures and moving sea life once for a slot; Init then gives the row new records
 * whenever it is reused. Dress works out the row's number from its first stage, and from that
 * alone picks sprites, direction and which creatures show. Slot and row differ: the slot is fixed
 * and sets the starting place, while the row follows the records.
 */
namespace TaffyTides.Game;

/// <summary>One recycled row of the map: four stage buttons on a stretch of path, with the scenery of their zone.</summary>
public sealed class StageItemLien : Component
{
    public const int ItemCount = 4;
    /// <summary>
    /// Whole-number division, so stages beyond a multiple of four would get no row.
    /// </summary>
    public const int RowCount = MatchDefine.StageCount / ItemCount;
    public const float Height = 190;

    private const int RowsPerZone = 5;
    private const int Zones = 6;
    private const int PropKinds = 4;
    private const int TuftKinds = 3;
    private const int FishKinds = 4;

    /// <summary>The places of the buttons in a row that runs to the right; every other row is its mirror image.</summary>
    private static readonly Vector2[] ButtonPlaces = [new(-195, 18), new(-65, -10), new(65, 10), new(195, -18)];

    private readonly Image _ground;
    private readonly Image _shore;
    private readonly Image _path;
    private readonly Node _scenery;
    private readonly Image _prop;
    private readonly Image[] _tufts;
    private readonly Image _fish;
    private readonly Node _jellyfish;
    private readonly Node _school;

    private StageItemLien(Node node, int slot)
    {
        _ground = node.Picture("map/ground_01_a").OnLayer(MapLayer.Ground);
        _shore = node.Picture("map/shore_01", 0, 120).OnLayer(MapLayer.Shore);
        _path = node.Picture("map/path_right", 0, -80).OnLayer(MapLayer.Path);
        _scenery = node.AddChild("Scenery");
        _prop = _scenery.Picture("map/prop_01_1", -262, -88).OnLayer(MapLayer.Scenery);
        _tufts = [BuildTuft(-122, -92), BuildTuft(8, -88)];
        _fish = _scenery.Picture("map/fish_01", 0, -95).OnLayer(MapLayer.SeaLife);
        // The slot varies the numbers so that neighbouring rows' fish do not move in step: slot 3
        // gives -400 - 1 * 170 = -570 and 24 + 2 * 2 = 28.
        SeaLife.Cross(_fish.Node, -400 - slot * 7 % 5 * 170, 900, 24 + slot * 3 % 7 * 2);
        _jellyfish = SeaLife.Swimmer(_scenery, "jellyfish", 295, 45);
        _jellyfish.SetScale(0.55f);
        _jellyfish.Add(new Dounce { UpMove = 16, DownMove = 16, RepeatTime = 1.6f, RandomStartDelay = true });
        _school = _scenery.Picture("map/fish_school", -20, 95, 108, 60).OnLayer(MapLayer.SeaLife).Node;
        _school.Add(new MoveAnimation { DoLeft = 24, DoRight = 24, RepeatTime = 2.2f, m_DelayTime = 0.6f, RandomStartDelay = true });
        // The buttons get their places in Dress, since these depend on the row's direction.
        Items = [.. ButtonPlaces.Select(_ => StageItem.Build(node))];
    }

    public IReadOnlyList<StageItem> Items { get; }

    public static StageItemLien Build(Node rows, int slot)
    {
        var node = rows.AddChild("Row", 0, -slot * Height);
        return node.Add(new StageItemLien(node, slot));
    }

    /// <summary>The sea floor that fits at a row, in the zone of another.</summary>
    public static string GroundOf(int row, int zoneRow) => $"map/ground_{ZoneOf(zoneRow)}_{(row % 2 == 0 ? 'a' : 'b')}";

    public void Init(IReadOnlyList<StageData> records)
    {
        foreach (var (place, item) in Items.Index())
        {
            // A place past the end of the records gets null, which hides that button.
            item.Init(records.ElementAtOrDefault(place));
        }

        if (records.Count > 0)
        {
            // Stage numbers start at 1 and rows at 0: stages 21 to 24 give row 5.
            Dress((records[0].StageNum - 1) / ItemCount);
        }

        // A row with fewer than four records is hidden whole.
        Node.SetActive(records.Count >= ItemCount);
    }

    /// <summary>
    /// Zones last five rows and repeat after six: row 5 gives "02", row 29 "06" and row 30 "01"
    /// again.
    /// </summary>
    private static string ZoneOf(int row) => $"{row / RowsPerZone % Zones + 1:00}";

    private Image BuildTuft(float x, float y)
    {
        // The foot sits 30 below the tuft and the picture 30 above the foot, so the tuft rocks
        // about a point under its middle.
        var foot = _scenery.AddChild("Tuft", x, y - 30);
        foot.Add(new Rocking { RotateZ_Min = -5, RotateZ_Max = 5, RepeatTime = 1.4f, RandomStartDelay = true });
        return foot.Picture("map/tuft_01_1", 0, 30).OnLayer(MapLayer.Scenery);
    }

    private void Dress(int row)
    {
        var zone = ZoneOf(row);
        var runsRight = row % 2 == 0;
        var mirror = new Vector2(runsRight ? 1 : -1, 1);

        _ground.Sprite = Sprites.Get(GroundOf(row, row));
        _shore.SpriteName = $"shore_{zone}";
        // The shore marks the first row of a zone, except at row 0, which has no zone before it.
        _shore.Enabled = row > 0 && row % RowsPerZone == 0;
        _path.SpriteName = row == RowCount - 1 ? "path_end" : runsRight ? "path_right" : "path_left";
        // A negative width flips the props, tufts and sea life together.
        _scenery.Scale = mirror;
        _prop.SpriteName = $"prop_{zone}_{row % PropKinds + 1}";
        _fish.SpriteName = $"fish_{row % FishKinds + 1:00}";
        _jellyfish.SetActive(row % RowsPerZone == 2);
        _school.SetActive(row % RowsPerZone == 4);
        foreach (var (place, tuft) in _tufts.Index())
        {
            // Adding the place gives a row's two tufts different kinds: row 4 shows 2 and 3.
            tuft.SpriteName = $"tuft_{zone}_{(row + place) % TuftKinds + 1}";
        }

        foreach (var (item, place) in Items.Zip(ButtonPlaces))
        {
            // Mirrors the place but not the button, so its number stays readable; in row 1 the
            // first stage stands at (195, 18).
            item.Node.LocalPosition = new Vector3(place * mirror, 0);
        }
    }
}

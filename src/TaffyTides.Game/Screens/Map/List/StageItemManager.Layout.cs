/*
 * Builds the map's scrolling list of stages and hands its nodes to the component that runs it.
 * Build lays out the water, a content node moved by the scroll view, and a fixed set of rows that
 * a recycling list reuses as the content scrolls. Nothing is filled in here: the component's Init
 * makes the stage records and gives the recycling list its fill method.
 */
namespace TaffyTides.Game;

public sealed partial class StageItemManager
{
    /// <summary>Enough to cover the view, with two to spare at either end.</summary>
    private const int RowObjects = 11;

    /// <summary>Bare ground below the last row, for when the list is dragged past its end.</summary>
    private const int SpareRows = 3;

    /// <summary>Where the first row rests, and the last, when the list is scrolled to that end.</summary>
    private const float StartHeight = 270;
    private const float EndHeight = -380;

    /// <summary>
    /// A single burst, played when the marker walks on to a newly opened stage and stopped when the
    /// list is repositioned.
    /// </summary>
    private static readonly ParticleStyle Arrival = new()
    {
        Burst = 22,
        Lifetime = (0.5f, 0.9f),
        Size = (22, 44),
        Speed = (160, 340),
        Drag = 3,
        Spin = (-200, 200),
        SizeOverLife = ParticleStyle.Shrink,
        Palette = [Color.White, Color.Hex(0xFFE668), Color.Hex(0xFF9CCB)],
    };

    public static void Build(Node screen, Label stageLabel)
    {
        const int LastRow = StageItemLien.RowCount - 1;
        var node = screen.AddChild("Stages");
        // Only the width is cut down to the screen, plus 2, so pictures are clipped at the sides
        // but may still run past the top and bottom.
        node.Add(new Canvas { Clip = Rect.Around(Vector2.Zero, Kit.BeyondScreen with { X = Kit.ScreenSize.X + 2 }) });
        node.Add(new PointerArea { Size = Kit.BeyondScreen });
        node.Picture("white", 0, 0, Kit.BeyondScreen.X, Kit.BeyondScreen.Y).OnLayer(MapLayer.Water).Color = Color.Hex(0x6FDCF5);

        var content = node.AddChild("Content", 0, StartHeight);
        // Row r lies r * Height below the content's origin, so at the upper limit the last row
        // comes to rest at EndHeight, just as row 0 rests at StartHeight at the lower one.
        var view = node.Add(new ScrollView(content) { Limits = (StartHeight, LastRow * StageItemLien.Height + EndHeight) });
        var rows = content.AddChild("Rows");
        content.Picture("map/surface", 0, 290).OnLayer(MapLayer.Shore);
        for (var row = LastRow + 1; row <= LastRow + SpareRows; row++)
        {
            content.Picture(StageItemLien.GroundOf(row, LastRow), 0, -row * StageItemLien.Height).OnLayer(MapLayer.Ground);
        }

        SeaLife.AddTo(node);

        // Rows run downwards, so their indices go from 0 to -LastRow; OnInitailizeItem takes the
        // absolute value to find the row's first stage.
        node.Add(new StageItemManager
        {
            m_ScrollView = view,
            m_WrapContent = rows.Add(new RecyclingList(view) { ItemSize = StageItemLien.Height, MinIndex = -LastRow }),
            m_NewStageItemLiens = [.. Enumerable.Range(0, RowObjects).Select(slot => StageItemLien.Build(rows, slot))],
            m_stageText = stageLabel,
            m_MyCharacter = BuildMarker(content),
            arrivedeffect = content.AddChild("Arrival")
                .Add(new ParticleSystem(Arrival, Sprites.Get("ui/fx_star"))).OnLayer(MapLayer.Marker),
        });
    }

    /// <summary>
    /// The clip moves the pin and scales the halo, never the marker itself, which leaves the
    /// marker's own position free for the walk between buttons. First and last keys match, 84 and
    /// 84, so the loop does not jump.
    /// </summary>
    private static Node BuildMarker(Node parent)
    {
        var marker = parent.AddChild("Marker");
        var halo = marker.Picture("map/stage_halo").OnLayer(MapLayer.SeaLife).Node;
        var pin = marker.Picture("map/marker").OnLayer(MapLayer.Marker).Node;
        marker.Add(new Animator().With(new Clip("Bob", 1.3f, loop: true)
            .Y(pin, (0, 84), (0.65f, 98), (1.3f, 84))
            .Scale(halo, (0, 0.95f), (0.65f, 1.15f), (1.3f, 0.95f))));
        marker.SetActive(false);
        return marker;
    }
}

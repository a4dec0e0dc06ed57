namespace TaffyTides.Game;

/// <summary>The parts that the templates of layers are made of. Which kind has which is in <see cref="PanelKinds"/>.</summary>
internal static class PanelLayouts
{
    private static readonly Vector2[] JewelPlaces = [new(-0.38f, 0.12f), new(-0.16f, 0.42f), new(0.16f, 0.42f), new(0.38f, 0.12f)];

    /// <summary>Adds the picture to <paramref name="node"/>, and returns the layer for the caller to attach.</summary>
    public static Panel Build(Node node, PanelType type) => PanelKinds.Of(type).Layout(node);

    /// <summary>A hole shows nothing, and hides what falls through it.</summary>
    public static Func<Node, Panel> Hole(Func<Panel> make) => node =>
    {
        PieceMask.AddTo(node);
        return make();
    };

    /// <summary>A picture with the layer's sprites, and whatever parts <paramref name="describe"/> adds to the node or the picture.</summary>
    /// <param name="offset">
    /// Every picture is drawn round the middle of its cells, but some layers have their origin on a cell's edge.
    /// </param>
    public static Func<Node, Panel> Pictured(Func<Node, Node, (Panel Panel, Sprite[] Sprites)> describe, Vector3 offset = default) => node =>
    {
        var picture = node.AddSprite("Picture", null);
        picture.Node.LocalPosition = offset;
        var (panel, sprites) = describe(node, picture.Node);
        panel.List_Sprite = sprites;
        picture.Sprite = sprites[0];
        return panel;
    };

    public static Func<Node, Panel> One(string sprite, Func<Panel> make, Vector3 offset = default) =>
        Pictured((_, _) => (make(), Sprites(sprite)), offset);

    /// <summary>One sprite a level.</summary>
    public static Func<Node, Panel> Leveled(string prefix, int levels, Func<Panel> make, Vector3 offset = default) =>
        Pictured((_, _) => (make(), BoardArt.Levels(prefix, levels)), offset);

    public static Sprite[] Sprites(string name) => [BoardArt.Get(name)];

    public static IceCreamCreatorPanel Churn(Node picture)
    {
        picture.Add(new Rotate { speed = -IceCreamCreatorPanel.m_Speed });
        return new IceCreamCreatorPanel();
    }

    public static CreatorPanel Creator(Node picture)
    {
        var frames = BoardArt.Frames("creator_handle", "02", "03", "04", "03", "02", "01");
        var spout = picture.AddOverlay("Spout", frames[^1]).Node;
        return new CreatorPanel(spout.AddAnimation(20, frames), picture.AddSparkles(-0.3f, style => style with { Direction = (200, 340) }));
    }

    public static JewelTreePanel JewelTree(Node picture) =>
        new([.. BoardArt.Levels("jewel", JewelPlaces.Length).Zip(JewelPlaces,
            (jewel, place) => picture.AddSprite("Jewel", jewel, place.X, place.Y, -0.002f).Node)]);

    public static ConveyerBeltPanel Belt(Node node, Node picture)
    {
        var gate = node.AddChild("Gate");
        gate.AddSprite("Glow", BoardArt.Get("belt_gate"), Cell.Size.X / 2);
        var arrows = picture.AddOverlay("Arrows").Node.AddAnimation(13);
        arrows.Loop = true;
        return new ConveyerBeltPanel
        {
            m_Mask = PieceMask.AddTo(node).Get<Mask>(),
            m_Particle = gate,
            m_moveAnimator = arrows,
            StraightArrows = BoardArt.Levels("belt_arrows_straight", 4),
            CornerArrows = BoardArt.Levels("belt_arrows_corner", 4),
        };
    }
}

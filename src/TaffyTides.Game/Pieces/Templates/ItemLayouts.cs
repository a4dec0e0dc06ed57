/*
 * Builds the picture of a board item and the item object that drives it. Build finds the kind's
 * picture function through ItemKinds, gives it a fresh "Picture" sprite and receives the item with
 * its sprites. The other methods make the items that need extra moving parts, hang those parts
 * under the picture and hand over the ones that the item controls later.
 */
namespace TaffyTides.Game;

/// <summary>The parts that the pictures of pieces are made of. Which kind has which is in <see cref="ItemKinds"/>.</summary>
internal static partial class ItemLayouts
{
    private const float FramesPerSecond = 20;

    /// <summary>Adds the picture to <paramref name="node"/>, and returns the piece for the caller to attach.</summary>
    public static Item Build(Node node, ItemType type)
    {
        // A kind whose row has no picture function throws here, before a child is added, so the
        // node stays as it was.
        var describe = ItemKinds.Of(type).Picture ?? throw new ArgumentOutOfRangeException(nameof(type), type, "This is no kind of piece.");
        var picture = node.AddSprite("Picture", null);
        var (item, sprites) = describe(picture);
        item.List_KindSprite = sprites;
        // The renderer was created without a sprite, so the function must return at least one; an
        // empty array throws here.
        picture.Sprite = sprites[0];
        return item;
    }

    internal static ButterFlyItem Butterfly(SpriteRenderer picture) => new()
    {
        List_IdleFrameInfo = BoardArt.Poses("item_butterfly", "01", "02", "03", "02", "01", "02", "03", "02", "01"),
        List_FlyFrameInfo = BoardArt.Poses("item_butterfly", "01", "02", "03", "04", "03", "02"),
        SpriteAnim = picture.Node.AddAnimation(FramesPerSecond),
        m_spriteTrail = picture.Node.AddChild("Trail", z: 0.01f).Add(new SpriteTrail(picture) { Alpha = 0.18f }),
        tweenRotation = picture.Node.Add(
            new Tweener(angle => picture.Node.Rotation = angle, -12, 12, 0.22f) { Loop = LoopType.Yoyo, Enabled = false }),
    };

    internal static BombItem Bomb(Node picture)
    {
        var spark = picture.AddSprite("Spark", BoardArt.Get("fx_sparkle"), 0.24f, 0.28f, -0.002f);
        (spark.Additive, spark.Color) = (true, Color.Hex(0xffd98a));
        spark.Node.Add(new Tweener(spark.Node.SetScale, 0.3f, 0.6f, 0.17f) { Loop = LoopType.Yoyo });
        spark.Node.Add(new Rotate { speed = 120 });
        return new BombItem();
    }

    internal static RainbowItem Rainbow(Node picture)
    {
        var frame = picture.AddOverlay("Frame", BoardArt.Get("item_rainbow_frame"));
        frame.Node.Add(new Rotate { speed = -40 });
        return new RainbowItem(frame);
    }

    internal static TimeBombItem TimeBomb(Node picture)
    {
        var dial = picture.AddChild("Count", 0, -0.02f, -0.002f);
        // Scaling by the inverse turns the label's design units into world units, so the 22 of the
        // font size becomes 22 / DesignUnitsPerWorldUnit.
        dial.SetScale(1 / Sprites.DesignUnitsPerWorldUnit);
        var count = dial.Add(new Label { FontSize = 22, Size = new Vector2(27, 32), Color = Color.Hex(0x5a2d17), SortingOrder = 0 });
        // It scales the whole picture, so the count swells with it, and it stays still until
        // something enables it.
        var pulse = picture.Add(new Tweener(picture.SetScale, 1, 1.18f, 0.35f) { Loop = LoopType.Yoyo, Enabled = false });
        return new TimeBombItem(count, pulse);
    }
}

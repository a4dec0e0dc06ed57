/*
 * Builds the bear, chameleon, monster and ghost for the Picture delegates of ItemKinds. Each
 * method hangs animations, overlays or particles on the given picture, hands them to a new item,
 * and returns that item with its sprites. All four end in Blinking, which adds the eyelid overlay
 * and pairs every open sprite with a closed one at the same index.
 */
namespace TaffyTides.Game;

// The pieces that have faces.
internal static partial class ItemLayouts
{
    private const float EntranceTime = 0.3f;

    internal static (Item, Sprite[]) Bear(SpriteRenderer picture)
    {
        var body = picture.Node;
        // Additive black adds no light, so the glow shows nothing until its colour changes. Its z
        // puts it in front of the eyelids, which lie at -0.002.
        var glow = body.AddSprite("Glow", null, z: -0.004f);
        (glow.Additive, glow.Color, glow.Node.Alpha) = (true, Color.Black, 0.6f);
        // The idle animation has 14 frames for each colour: 5 wave, 3 open, 5 wave and a last
        // open, the pose of the resting sprite.
        var bear = new JellyBearItem
        {
            List_IdleFrameInfo = BoardArt.Poses("item_bear", [.. Held("wave", 5), .. Held("open", 3), .. Held("wave", 5), "open"]),
            SpriteAnim = body.AddAnimation(FramesPerSecond),
            tweenPosition = body.Add(new Tweener(y => body.SetLocalPosition(0, y), -0.08f, 0, EntranceTime) { Ease = Ease.OutBack }),
            tweenScale = body.Add(new Tweener(body.SetScale, 0.85f, 1, EntranceTime) { Ease = Ease.OutBack }),
            m_Sr = glow,
        };
        return (bear, Blinking(picture, BoardArt.Colors("item_bear", "_open"), BoardArt.Colors("item_bear", "_closed")));
    }

    internal static (Item, Sprite[]) Chameleon(SpriteRenderer picture)
    {
        const string Name = "item_chameleon";
        var chameleon = new ChameleonItem(
            BoardArt.Poses(Name, "closed", "flash", "flash", "closed", "open"),
            picture.Node.AddAnimation(12),
            picture.Node.AddSprite("Mouth", BoardArt.Get("chameleon_mouth"), z: -0.004f).Node);
        return (chameleon, Blinking(picture, Name, "_flash"));
    }

    internal static (Item, Sprite[]) Monster(SpriteRenderer picture)
    {
        const string Name = "item_jellymon";
        // Replaces the single burst of AddSparkles with a steady, looping stream.
        var sparkles = picture.Node.AddSparkles(0, style => style with { Burst = 0, Rate = 9, Duration = 1, Loop = true, Radius = 0.28f });
        sparkles.PlayOnEnable = true;
        // The positive z places the hint behind the picture.
        var frame = picture.Node.AddSprite("Hint", BoardArt.Get("mark_focus"), z: 0.002f).Node;
        frame.Add(new Tweener(frame.SetScale, 0.96f, 1.1f, 0.45f) { Loop = LoopType.Yoyo });
        var monster = new JellyMon
        {
            List_FrameInfo = BoardArt.Poses(Name, "eat", "closed", "eat", "closed", "open"),
            SpriteAnim = picture.Node.AddAnimation(9),
            TouchEffect = sparkles.Node,
            TutorialEffect = frame,
        };
        return (monster, Blinking(picture, Name, "_full", "_spit"));
    }

    internal static (Item, Sprite[]) Ghost(SpriteRenderer picture)
    {
        const string Name = "item_ghost";
        var ghost = new GhostItem
        {
            List_Idle_Aniamtion = BoardArt.Frames(Name, [.. Held("closed", 3), "open"]),
            List_Bomb_Animation = BoardArt.Frames(Name, "boo"),
            SpriteAnim = picture.Node.AddAnimation(FramesPerSecond),
            m_Particle = picture.Node.AddSparkles(-0.2f, style => style with { Direction = (60, 120) }),
        };
        // The ghost has no colours, so both sets hold a single sprite.
        return (ghost, Blinking(picture, BoardArt.Frames(Name, "open"), BoardArt.Frames(Name, "closed")));
    }

    private static IEnumerable<string> Held(string pose, int frames) => Enumerable.Repeat(pose, frames);

    /// <summary>The open set of six sprites, followed by a set for each further pose; those have no blink of their own.</summary>
    private static Sprite[] Blinking(SpriteRenderer picture, string name, params string[] furtherPoses)
    {
        // With six colours, the monster's open sprites take indexes 0 to 5, full 6 to 11 and spit
        // 12 to 17. The further sprites stand in both arrays, so a blink leaves those poses
        // unchanged.
        Sprite[] further = [.. furtherPoses.SelectMany(pose => BoardArt.Colors(name, pose))];
        return Blinking(picture, [.. BoardArt.Colors(name, "_open"), .. further], [.. BoardArt.Colors(name, "_closed"), .. further]);
    }

    private static Sprite[] Blinking(SpriteRenderer picture, Sprite[] open, Sprite[] closed)
    {
        picture.Node.Add(new ItemAni(picture, picture.Node.AddOverlay("Eyelids"), open, closed));
        return open;
    }
}

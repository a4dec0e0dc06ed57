/*
 * Builds the template for the spat jelly: a picture that wobbles back and forth, and a child node
 * that sheds shrinking drops from it.
 */
namespace TaffyTides.Game;

public sealed partial class JellyMon
{
    /// <summary>The jelly that the monster spits, with a trail of drops.</summary>
    private static readonly Template Blob = new("JellyBlob", static node =>
    {
        var blob = node.AddSprite("Picture", BoardArt.Get("jelly_blob")).Node;
        // One value drives both axes in opposite directions: at 0.15 the scale is 1.15 by 0.85, at
        // -0.15 the reverse.
        blob.Add(new Tweener(wobble => blob.Scale = new Vector2(1 + wobble, 1 - wobble), -0.15f, 0.15f, 0.12f) { Loop = LoopType.Yoyo });
        var drops = new ParticleStyle
        {
            Rate = 24,
            Duration = SpitTime,
            Lifetime = (0.3f, 0.5f),
            Size = (0.08f, 0.16f),
            Speed = (0.1f, 0.5f),
            Gravity = new Vector2(0, -3),
            SizeOverLife = ParticleStyle.Shrink,
            LeavesBehind = true,
        };
        node.AddChild("Drops", z: 0.01f).Add(new ParticleSystem(drops, BoardArt.Get("fx_droplet")) { PlayOnEnable = true });
    });
}

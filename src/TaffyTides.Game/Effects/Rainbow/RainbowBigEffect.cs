/*
 * Builds an arch whose frames and sound are started by events at time 0 of its fade clip. SetInit
 * turns an angle into a horizontal scale by its cosine: 0 gives 1 and 180 gives -1.
 */
namespace TaffyTides.Game;

/// <summary>The arch that two swapped rainbows throw over the board. Its caller returns it.</summary>
public sealed class RainbowBigEffect(SpriteAnimation SpriteAnim) : BaseRestore
{
    private const float Depth = -10;
    private const float ShowTime = 1.8f;

    public static readonly Template Template = new("BigRainbow", node =>
    {
        var arch = Fx.Sprite(node, "rainbow_big_01");
        arch.Additive = false;
        arch.Node.SetScale(1.5f);
        var frames = new SpriteAnimation { Frames = Sprites.Numbered("board/rainbow_big_", 6), Loop = false };
        // Made before the clip, because the clip's two events are bound to this instance.
        var effect = node.Add(new RainbowBigEffect(arch.Node.Add(frames)));
        // Opacity climbs to 0.9 in 0.1 seconds, holds until 1.2 and reaches zero at 1.8.
        node.Add(new Animator().With(new Clip("Sweep", ShowTime)
            .Alpha(node, (0, 0), (0.1f, 0.9f), (1.2f, 0.9f), (ShowTime, 0))
            .Event(0, effect.PlayAnimation)
            .Event(0, effect.SoundPlay)));
    });

    /// <summary>Places the arch; a <paramref name="y"/> of 180 mirrors it.</summary>
    public void SetInit(Vector3 pos, float y) =>
        (Node.Position, Node.Scale) = (pos.WithZ(Depth), new Vector2(MathF.Cos(float.DegreesToRadians(y)), 1));

    public void PlayAnimation() => SpriteAnim.Restart();

    public void SoundPlay() => SoundManager.Instance.PlayEffect("Rainbowbig");

    public override void Restore()
    {
        Node.Position = default;
        base.Restore();
    }
}

/*
 * Copies a piece's sprite into an additive child of that piece and tweens its colour up from
 * black, which adds no light.
 */
namespace TaffyTides.Game;

/// <summary>A flash in the shape of a piece, added over it.</summary>
public sealed class SignEffect(SpriteRenderer m_Sr) : BaseRestore
{
    public static readonly Template Template = new("Flash", node => node.Add(new SignEffect(node.Add(new SpriteRenderer { Additive = true }))));

    public void Play(SpriteRenderer render, float time, float changeTime, Color color, int loop, bool isLooping)
    {
        // A child of a hidden node would not show, so the object goes straight back.
        if (!render.Node.ActiveInHierarchy)
        {
            Restore();
            return;
        }

        Node.SetParent(render.Node);
        (Node.LocalPosition, Node.Scale, Node.Rotation) = (new Vector3(0, 0, -0.01f), Vector2.One, 0);
        (m_Sr.Sprite, m_Sr.Color) = (render.Sprite, Color.Black);
        if (isLooping)
        {
            var half = changeTime / 2;
            Node.Sequence()
                .Append(m_Sr.TweenColor(color, half).Loops(loop, LoopType.Yoyo))
                .Insert(half, m_Sr.TweenColor(Color.Black, half).Loops(loop, LoopType.Yoyo));
        }
        else
        {
            // With 0.1 seconds a step, endless loops and a time of 0.3, it brightens, darkens and
            // brightens before it is returned.
            m_Sr.TweenColor(color, changeTime).Loops(loop, LoopType.Yoyo);
        }

        SetRestoreTime(time);
    }

    public void ReStore() => Restore();
}

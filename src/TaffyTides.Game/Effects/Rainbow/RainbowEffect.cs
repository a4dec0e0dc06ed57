/*
 * Keeps a burst of lightning on the end node by copying its position each frame, and returns to
 * the pool one second after SetInfo.
 */
namespace TaffyTides.Game;

/// <summary>The lightning that stands on a piece while the colour thunder strikes it.</summary>
public sealed class RainbowEffect(ParticleSystem m_Point) : BaseRestore
{
    public static readonly Template Template = new("Thunder", node =>
    {
        var bolts = new ParticleStyle { Rate = 16, Duration = 0.8f, Lifetime = 0.15f, Size = (0.9f, 1.3f), Rotation = (0, 360) };
        var point = new ParticleSystem(bolts, Sprites.Numbered("board/fx_lightning_", 3)) { Additive = true, Color = Color.Hex(0xBFEFFF) };
        node.Add(new RainbowEffect(node.Add(point)));
    });

    private Node? m_End;

    public void SetInfo(Node start, Node end)
    {
        m_End = end;
        // Places the bolts before they play; otherwise they could show first at the object's
        // previous position.
        Update();
        m_Point.Play();
        SetRestoreTime(1);
    }

    public void ReStore() => Restore();

    protected override void Update()
    {
        // Nothing to follow until SetInfo has been called.
        if (m_End is not null)
        {
            Node.Position = m_End.Position + new Vector3(0, 0, EffectManager.Front);
        }
    }
}

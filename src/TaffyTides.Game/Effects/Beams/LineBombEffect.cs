/*
 * Spins a wheel of four lights around a target and shrinks it at the same time. SetInfo resets the
 * turn, scale and speed gain and books the restore; Update then advances the motion frame by frame
 * until the top rate is reached.
 */
namespace TaffyTides.Game;

/// <summary>Lights that circle a cell ever faster while they are drawn into it.</summary>
public sealed class LineBombEffect(Node m_gameObject) : BaseRestore
{
    private const float TurnGainPerFrame = 8.7f;
    private const float FirstTurnRate = 120;
    private const float LastTurnRate = 900;
    private const int Lights = 4;

    public static readonly Template Template = new("LineBombEffect", node =>
    {
        var wheel = node.AddChild("Wheel", z: -1);
        for (var i = 0; i < Lights; i++)
        {
            // Four lights on a radius of 3 stand at 0, 90, 180 and 270 degrees.
            var light = Fx.Sprite(wheel, "fx_flash");
            (light.Color, light.Node.LocalPosition) = (Fx.Gold, new Vector3(new Vector2(3, 0).Rotated(360f * i / Lights), 0));
        }

        node.Add(new LineBombEffect(wheel));
    });

    /// <summary>The cell that is circled.</summary>
    public Node? m_transform;

    /// <summary>
    /// Holds the turning rate gained since SetInfo, in degrees per second, not a length.
    /// </summary>
    private float m_distance;

    public void LineBombsEffect(Vector3 position)
    {
        ResetTransform();
        Node.Position = position;
    }

    public void SetInfo(float startRadius, Node target, float speed, Vector2 pointerScale)
    {
        (m_gameObject.Rotation, Node.Scale, Node.Position, m_distance) = (0, Vector2.One, target.Position, 0);
        ScalePointers(pointerScale);
        SetRestoreTime(1.5f);
    }

    public void ResetTransform()
    {
        ScalePointers(Vector2.One);
        m_transform?.SetScale(1);
    }

    public override void Restore()
    {
        // Scales go back to one before the effect is given back, so the next use does not inherit
        // them.
        ResetTransform();
        base.Restore();
    }

    protected override void Update()
    {
        m_distance += TurnGainPerFrame;
        // The gain counts frames, not time: after 89 frames the rate is 894.3, and from the 90th
        // on both turning and shrinking stop.
        if (m_distance + FirstTurnRate < LastTurnRate)
        {
            m_gameObject.Rotation -= (m_distance + FirstTurnRate) * Time.Delta;

            // Each frame takes the first step of a fresh 2.8 s shrink.
            Node.Scale *= 1 - Ease.OutQuad.Apply(Time.Delta / 2.8f);
        }
    }

    private void ScalePointers(Vector2 scale)
    {
        foreach (var pointer in m_gameObject.Children)
        {
            pointer.Scale = scale;
        }
    }
}

/*
 * Sends a glowing trail from one node to another and then goes back to the pool. SetInfo schedules
 * the work: optional shakes, a reset of both nodes at arrival, and the return 0.3 seconds later.
 * Shake adds a node to _shaking, and Update jolts the nodes in that list.
 */
namespace TaffyTides.Game;

/// <summary>A streak that flies from a rainbow to a piece, optionally shaking either.</summary>
public sealed class RainbowConvertEffect(ParticleSystem WorldModule) : BaseRestore
{
    private const float VibrationTime = 0.9f;
    private const float ShakeStep = 0.05f;

    public static readonly Template Template = new("RainbowStreak", node =>
    {
        Fx.Sprite(node, "fx_glow");
        node.Add<SetParticlesColor>();
        node.Add(new RainbowConvertEffect(Fx.Trail(node, 0.6f)));
    });

    private readonly List<Node> _shaking = [];
    private bool on = true;

    public enum EffectOptions
    {
        Vibration_Start = 1,
        Vibration_End = 2,
    }

    public void SetInfo(Node start, Node end, float time, ColorType colorType, List<EffectOptions>? options, Action? onComplete)
    {
        var (from, to) = (start.Position, end.Position);
        // Undoes the sideways shake: the start goes back to where it was, while the end gets back
        // its X and keeps its present Y and Z.
        void RePosition()
        {
            (start.Position, end.Position) = (from, end.Position.WithX(to.X));
            if (_shaking.Count > 0)
            {
                start.Scale = end.Scale = Vector2.One;
            }
        }

        Node.Position = from - new Vector3(0, 0, 0.15f);
        // The object is reused, so nodes from an earlier flight must go before Update moves them
        // again.
        _shaking.Clear();
        SetRestoreTime(time + 0.3f);
        Invoke(RePosition, time);
        var delay = MathF.Min(VibrationTime, time);
        foreach (var option in options ?? [])
        {
            Invoke(() => Shake(option == EffectOptions.Vibration_Start ? start : end, delay), delay, "On" + option);
        }

        Node.TweenMove(to - new Vector3(0, 0, 0.5f), time).Ease(Ease.Linear).OnComplete(onComplete);
        WorldModule.Play();
    }

    protected override void Update()
    {
        foreach (var node in _shaking)
        {
            node.Position += new Vector3(on ? ShakeStep : -ShakeStep, 0, 0);
        }

        // Flipped after the list, so the nodes jolt the same way in a frame and two frames cancel
        // out.
        on = !on;
    }

    private void Shake(Node node, float time)
    {
        node.TweenScale(node.Scale.X * 1.2f, time);
        _shaking.Add(node);
    }
}

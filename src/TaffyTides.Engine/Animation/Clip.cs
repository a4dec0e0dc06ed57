/*
 * Each track pairs a setter with a curve, and Show writes the curves' values for one moment
 * through their setters, in the order added. Events are only stored here; Animator calls them as
 * its time passes.
 */
namespace TaffyTides.Engine;

/// <summary>Keyed values and events over a fixed length, bound to the objects that they move.</summary>
public sealed class Clip(string name, float length, bool loop = false)
{
    private readonly List<(Action<float> Set, Curve Curve)> _tracks = [];
    private readonly List<(float Time, Action Call)> _events = [];

    public string Name => name;

    public float Length => length;

    public bool Loop => loop;

    internal IReadOnlyList<(float Time, Action Call)> Events => _events;

    public Clip Track(Action<float> set, params Keyframe[] keys)
    {
        _tracks.Add((set, new Curve(keys)));
        return this;
    }

    /// <summary>
    /// Replaces only x in the position read at that moment, so a Y track on the same node keeps its
    /// effect.
    /// </summary>
    public Clip X(Node node, params Keyframe[] keys) => Track(x => node.LocalPosition = node.LocalPosition.WithX(x), keys);

    public Clip Y(Node node, params Keyframe[] keys) => Track(y => node.LocalPosition = node.LocalPosition.WithY(y), keys);

    public Clip Scale(Node node, params Keyframe[] keys) => Track(node.SetScale, keys);

    public Clip Rotation(Node node, params Keyframe[] keys) => Track(degrees => node.Rotation = degrees, keys);

    public Clip Alpha(Node node, params Keyframe[] keys) => Track(alpha => node.Alpha = alpha, keys);

    public Clip Event(float time, Action call)
    {
        // Keeps events in rising time, as Animator's index needs, and ties in order added: 0.2 put
        // into 0.2, 0.5 lands at index 1.
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, call));
        return this;
    }

    internal void Show(float time)
    {
        foreach (var (set, curve) in _tracks)
        {
            set(curve.Evaluate(time));
        }
    }
}

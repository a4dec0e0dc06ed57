/*
 * Passes activity changes and frame callbacks on to components. Node gathers the components of a
 * changed subtree in Changed and calls NotifyChanged; a component that becomes enabled then
 * enlists itself here. RunStarts moves the queued entries into the lists for the callbacks that
 * their types override, and the Run methods walk those lists. Disabling removes no entry: its
 * generation stops matching, so it is skipped and purged later.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace TaffyTides.Engine;

/// <summary>Calls the enabled components' frame callbacks, in the order in which they were enabled.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, Callbacks> Overrides = new();

    private readonly Queue<Entry> _starting = new();
    private readonly List<Entry> _fixed = [];
    private readonly List<Entry> _updates = [];
    private readonly List<Entry> _late = [];

    /// <summary>The components whose node has just been shown or hidden; a stack, since callbacks show and hide more.</summary>
    public List<Component> Changed { get; } = [];

    /// <summary>Wakes all of the components from <paramref name="mark"/> on, then enables or disables them.</summary>
    public void NotifyChanged(int mark)
    {
        // Nested changes append beyond this end and are removed by their own NotifyChanged call,
        // so the range from mark to end stays intact while callbacks run.
        var end = Changed.Count;
        for (var i = mark; i < end; i++)
        {
            Changed[i].Wake();
        }

        for (var i = mark; i < end; i++)
        {
            Changed[i].SyncWithNode();
        }

        Changed.RemoveRange(mark, Changed.Count - mark);
    }

    public void Enlist(Component component)
    {
        var callbacks = Overrides.GetOrAdd(component.GetType(), Callbacks.Of);
        if (callbacks != default)
        {
            _starting.Enqueue(new Entry(component, component.Generation, callbacks));
        }
    }

    public void RunStarts()
    {
        // Draining until the queue is empty also starts components that are enabled by a Start
        // within this loop.
        while (_starting.TryDequeue(out var entry))
        {
            if (!entry.IsLive)
            {
                continue;
            }

            entry.Component.RunStart();
            (entry.Callbacks.Fixed ? _fixed : null)?.Add(entry);
            (entry.Callbacks.Update ? _updates : null)?.Add(entry);
            (entry.Callbacks.Late ? _late : null)?.Add(entry);
        }
    }

    public void RunFixedUpdates() => Run(_fixed, static component => component.RunFixedUpdate());

    public void RunUpdates() => Run(_updates, static component => component.RunUpdate());

    public void RunLateUpdates() => Run(_late, static component => component.RunLateUpdate());

    private static void Run(List<Entry> entries, Action<Component> call)
    {
        var anyStale = false;
        // Components enabled by a callback go into the starting queue, not into this list, so the
        // enumeration stays valid.
        foreach (var entry in entries)
        {
            if (entry.IsLive)
            {
                call(entry.Component);
            }
            else
            {
                anyStale = true;
            }
        }

        if (anyStale)
        {
            entries.RemoveAll(static entry => !entry.IsLive);
        }
    }

    private readonly record struct Entry(Component Component, int Generation, Callbacks Callbacks)
    {
        /// <summary>
        /// Enabling and disabling both raise the generation. An entry enlisted at 1 is stale once
        /// disabling makes it 2; enabling again enlists a new entry at 3, so the component is not
        /// called twice.
        /// </summary>
        public bool IsLive => Component.Generation == Generation;
    }

    /// <summary>Which callbacks a type overrides. Most components override none and cost nothing a frame.</summary>
    private readonly record struct Callbacks(bool Start, bool Fixed, bool Update, bool Late)
    {
        public static Callbacks Of(Type type) =>
            new(Has(type, "Start"), Has(type, "FixedUpdate"), Has(type, "Update"), Has(type, "LateUpdate"));

        /// <summary>
        /// The lookup finds the most derived version, so Component as the declaring type means that
        /// nothing overrides the method.
        /// </summary>
        private static bool Has(Type type, string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
    }
}

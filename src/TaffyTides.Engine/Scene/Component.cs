using System.Runtime.CompilerServices;

namespace TaffyTides.Engine;

/// <summary>One behaviour of a node. docs/engine.md gives the order of the callbacks.</summary>
public abstract class Component
{
    private Node? _node;
    private bool _enabled = true;
    private bool _isAwake;
    private bool _isStarted;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>A disabled component gets no frame callbacks and draws nothing; its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_isAwake)
            {
                SyncWithNode();
            }
        }
    }

    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed => _node?.IsDestroyed == true;

    internal List<Routine>? Routines { get; set; }

    /// <summary>Counts the enablings, so that an entry left in a callback list by an earlier one is known to be stale.</summary>
    internal int Generation { get; private set; }

    /// <summary>Runs a routine up to its first wait. On a hidden node nothing runs.</summary>
    /// <remarks>The routine ends when the node is hidden or destroyed; its <c>finally</c> blocks run then too.</remarks>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null) => Runtime.Current.Routines.Start(this, steps, name);

    public void StopRoutine(string name) => Stop(routine => !routine.IsDelayedCall && routine.Name == name);

    public void StopAllRoutines() => Stop(routine => !routine.IsDelayedCall);

    /// <summary>Calls a method after a delay in game time, unless the node is hidden first. The call takes the method's name.</summary>
    public void Invoke(Action method, float delay, [CallerArgumentExpression(nameof(method))] string name = "") =>
        StartRoutine(CallAfter(method, delay), name).IsDelayedCall = true;

    public void CancelInvoke(string name) => Stop(routine => routine.IsDelayedCall && routine.Name == name);

    public void CancelInvoke() => Stop(routine => routine.IsDelayedCall);

    internal void Attach(Node node) => _node = node;

    internal void Wake()
    {
        if (!_isAwake && Node.ActiveInHierarchy)
        {
            _isAwake = true;
            Awake();
        }
    }

    internal void SyncWithNode()
    {
        if (!Node.ActiveInHierarchy)
        {
            Stop(_ => true);
        }

        var shouldRun = _isAwake && _enabled && Node.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = shouldRun;
        Generation++;
        if (shouldRun)
        {
            Runtime.Current.Lifecycle.Enlist(this);
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }

    internal void RunStart()
    {
        if (!_isStarted)
        {
            _isStarted = true;
            Start();
        }
    }

    internal void RunFixedUpdate() => FixedUpdate();

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    internal void NotifyPause(bool paused) => OnApplicationPause(paused);

    internal void NotifyQuit() => OnApplicationQuit();

    internal void NotifyDestroy()
    {
        if (_isAwake)
        {
            OnDestroy();
        }
    }

    /// <summary>Once, when the node is first active in a scene.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnApplicationPause(bool paused)
    {
    }

    protected virtual void OnApplicationQuit()
    {
    }

    private static IEnumerator<Wait> CallAfter(Action method, float delay)
    {
        yield return Wait.Seconds(delay);
        method();
    }

    private void Stop(Predicate<Routine> which)
    {
        if (Routines is { Count: > 0 })
        {
            // A routine's finally block may start or stop others, so the list is not walked live.
            Routines.FindAll(which).ForEach(routine => routine.Stop());
        }
    }
}

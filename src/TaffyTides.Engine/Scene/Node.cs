namespace TaffyTides.Engine;

/// <summary>An object of a scene: a place in the tree, a transform and a list of components.</summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isRoot;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The camera that shows this node and all below it. Nothing is drawn or touched without one.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Multiplies the opacity of everything drawn at and below this node.</summary>
    public float Alpha { get; set; } = 1;

    internal Canvas? Canvas { get; private set; }

    internal List<Node> ChildList => _children;

    internal List<Component> ComponentList => _components;

    public Node AddChild(string childName, float x = 0, float y = 0, float z = 0)
    {
        var child = new Node(childName) { LocalPosition = new Vector3(x, y, z) };
        child.SetParent(this, keepPosition: false);
        return child;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On a node that is active in a scene it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        Canvas ??= component as Canvas;
        component.Wake();
        component.SyncWithNode();
        return component;
    }

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first such component of this node or below it, depth first, hidden nodes included.</summary>
    public T? FindInChildren<T>()
        where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < _children.Count; i++)
        {
            match = _children[i].FindInChildren<T>();
        }

        return match;
    }

    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public List<T> GetAllInChildren<T>(bool activeOnly = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, activeOnly);
        return found;
    }

    /// <summary>The descendant at a path of names such as "Top/Coins".</summary>
    public Node? FindChild(string path) =>
        path.Split('/').Aggregate<string, Node?>(this, (node, part) => node?._children.Find(child => child.Name == part));

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Makes this node the last child of <paramref name="parent"/>. Local scale and rotation are kept.</summary>
    public void SetParent(Node parent, bool keepPosition = true)
    {
        if (parent == Parent)
        {
            return;
        }

        var position = keepPosition ? Position : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        if (keepPosition)
        {
            Position = position;
        }

        RefreshActivity();
    }

    /// <summary>Ends this node and all below it at once, with their routines and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        Tweens.KillWithin(this);
        DestroyComponents();
        Parent?._children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Parent is null or { _isRoot: true } ? Name : $"{Parent}/{Name}";

    internal static Node CreateRoot() => new("Root") { _isRoot = true, ActiveInHierarchy = true };

    private void Collect<T>(List<T> found, bool activeOnly)
    {
        if (activeOnly && !ActiveSelf)
        {
            return;
        }

        found.AddRange(_components.OfType<T>());
        foreach (var child in _children)
        {
            child.Collect(found, activeOnly);
        }
    }

    private void DestroyComponents()
    {
        IsDestroyed = true;
        foreach (var component in _components.ToArray())
        {
            component.NotifyDestroy();
        }

        foreach (var child in _children.ToArray())
        {
            child.DestroyComponents();
        }
    }

    private bool ShouldBeActive() => ActiveSelf && !IsDestroyed && (_isRoot || Parent?.ActiveInHierarchy == true);

    private void RefreshActivity()
    {
        if (ShouldBeActive() != ActiveInHierarchy)
        {
            var lifecycle = Runtime.Current.Lifecycle;
            var mark = lifecycle.Changed.Count;
            FlipActivity(lifecycle.Changed);
            lifecycle.NotifyChanged(mark);
        }
    }

    private void FlipActivity(List<Component> changed)
    {
        ActiveInHierarchy = !ActiveInHierarchy;
        changed.AddRange(_components);
        foreach (var child in _children)
        {
            if (child.ShouldBeActive() != child.ActiveInHierarchy)
            {
                child.FlipActivity(changed);
            }
        }
    }
}

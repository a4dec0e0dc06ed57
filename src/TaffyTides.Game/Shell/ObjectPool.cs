namespace TaffyTides.Game;

/// <summary>Keeps short-lived scene objects for reuse, by template. A hidden copy is a free one.</summary>
public sealed class ObjectPool : Component
{
    private const int InitialCapacity = 10;

    private readonly Dictionary<Template, List<Node>> objectPools = new(InitialCapacity);
    private readonly HashSet<Node> _copies = [];

    public static ObjectPool Instance => Host.Get<ObjectPool>();

    public IReadOnlyDictionary<Template, List<Node>> Pools => objectPools;

    public bool CreatePool(Template? template, int initialCount)
    {
        if (template is null || !objectPools.TryAdd(template, new List<Node>(InitialCapacity)))
        {
            return false;
        }

        for (var i = 0; i < initialCount; i++)
        {
            objectPools[template].Add(CreateFree(template));
        }

        return true;
    }

    /// <summary>Shows a free copy, or a new one, under <paramref name="parent"/>. The caller places it.</summary>
    public Node GetObject(Template template, Node parent)
    {
        CreatePool(template, 1);
        var copies = objectPools[template];
        copies.RemoveAll(static copy => copy.IsDestroyed);
        var free = copies.Find(static copy => !copy.ActiveSelf);
        if (free is null)
        {
            copies.Add(free = CreateFree(template));
        }

        free.SetParent(parent, keepPosition: false);
        free.SetActive(true);
        return free;
    }

    public T GetObject<T>(Template template, Node parent)
        where T : class => GetObject(template, parent).Get<T>();

    public void Restore(Node obj)
    {
        Release(obj);
        obj.Scale = Vector2.One;
    }

    public void Restore_Obj(Template template)
    {
        if (objectPools.TryGetValue(template, out var copies))
        {
            ReleaseAll(copies);
        }
    }

    /// <summary>Returns everything in use but the cells, which stay for the next stage.</summary>
    public void Restore_All()
    {
        foreach (var copies in objectPools.Values.ToArray())
        {
            if (copies.Count > 0 && copies[0].Find<IOutlivesStage>() is null)
            {
                ReleaseAll(copies);
            }
        }
    }

    protected override void Awake() => Host.Set(this);

    private Node CreateFree(Template template)
    {
        var copy = template.Build();
        _copies.Add(copy);
        copy.SetActive(false);
        copy.SetParent(Node, keepPosition: false);
        return copy;
    }

    private void ReleaseAll(List<Node> copies) => copies.FindAll(copy => copy.ActiveSelf || copy.Parent != Node).ForEach(Release);

    private void Release(Node obj)
    {
        obj.SetActive(false);
        obj.SetParent(Node, keepPosition: false);
        Tweens.KillWithin(obj);
        RestoreRiders(obj);
    }

    /// <summary>An effect that rides on an object cannot return itself once that is hidden, so it goes back with it.</summary>
    private void RestoreRiders(Node carrier)
    {
        for (var i = carrier.Children.Count - 1; i >= 0; i--)
        {
            var child = carrier.Children[i];
            if (_copies.Contains(child))
            {
                Restore(child);
            }
            else
            {
                RestoreRiders(child);
            }
        }
    }
}

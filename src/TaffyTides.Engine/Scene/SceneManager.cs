namespace TaffyTides.Engine;

/// <summary>Builds scenes by name and holds the one that is loaded.</summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Action<Node>> _builders = [];
    private Node? _scene;
    private string? _pending;

    /// <summary>The top of the tree. Its children other than <see cref="Current"/> survive scene loads.</summary>
    public Node Root { get; } = Node.CreateRoot();

    /// <summary>The loaded scene's node, named after the scene.</summary>
    public Node Current => _scene ?? Root;

    public void Register(string name, Action<Node> build) => _builders[name] = build;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public void Load(string name) =>
        _pending = _builders.ContainsKey(name) ? name : throw new ArgumentException($"No scene is named {name}.", nameof(name));

    public void KeepAcrossLoads(Node node) => node.SetParent(Root);

    internal void LoadPending()
    {
        if (_pending is not { } name)
        {
            return;
        }

        _pending = null;
        _scene?.Destroy();

        // The scene is built apart from the tree, so that nothing wakes before all of it is there.
        _scene = new Node(name);
        _builders[name](_scene);
        _scene.SetParent(Root);
    }
}

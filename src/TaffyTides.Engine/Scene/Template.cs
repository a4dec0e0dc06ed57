namespace TaffyTides.Engine;

/// <summary>A recipe for a scene object. Templates hold no state and may be shared by runtimes.</summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name => name;

    /// <summary>Builds a copy that is in no scene: its components have not woken.</summary>
    public Node Build()
    {
        var node = new Node(name);
        build(node);
        return node;
    }

    /// <summary>Builds a copy and puts it under <paramref name="parent"/>, where it wakes whole.</summary>
    public Node Instantiate(Node parent)
    {
        var node = Build();
        node.SetParent(parent, keepPosition: false);
        return node;
    }
}

namespace TaffyTides.Game;

/// <summary>Keeps its object on another object's position.</summary>
public sealed class Follow : Component
{
    public Node? FollowObj;

    protected override void Update()
    {
        if (FollowObj is { IsDestroyed: false })
        {
            Node.Position = FollowObj.Position;
        }
    }
}

namespace TaffyTides.Game;

/// <summary>A kind of piece that knows how many of it are out of the pool.</summary>
public abstract class CountedItem<TSelf> : Item
    where TSelf : CountedItem<TSelf>
{
    private static readonly HostLocal<int> Count = new();

    public static int m_Count => Count.Value;

    protected override void OnEnable()
    {
        base.OnEnable();
        Count.Value++;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Count.Value--;
    }
}

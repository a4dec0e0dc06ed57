namespace TaffyTides.Game;

/// <summary>A churn from which ice cream keeps growing.</summary>
public sealed class IceCreamCreatorPanel : MarkPanel
{
    /// <summary>Degrees a second, clockwise.</summary>
    public const float m_Speed = 150;

    private static readonly HostLocal<int> Count = new();

    public static int m_Count => Count.Value;

    protected override void OnEnable() => Count.Value++;

    protected override void OnDisable() => Count.Value--;
}

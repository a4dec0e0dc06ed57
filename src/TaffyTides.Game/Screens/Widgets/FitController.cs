namespace TaffyTides.Game;

/// <summary>Scales the interface's root to the screen's width, or to its height on the listed aspects.</summary>
public sealed class FitController(params Vector2[] m_ListPPI_Ratio) : Component
{
    public static readonly Vector2 DesignSize = new(640, 1136);

    protected override void Awake()
    {
        var aspect = (float)Host.Display.Width / Host.Display.Height;
        var fitsHeight = m_ListPPI_Ratio.Any(pair => pair.X / pair.Y == aspect);
        Node.SetScale(2 / (fitsHeight ? DesignSize.Y : DesignSize.X / aspect));
    }
}

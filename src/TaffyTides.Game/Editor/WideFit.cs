namespace TaffyTides.Game;

/// <summary>Scales the editor's interface so that its whole design area fits the window.</summary>
public sealed class WideFit : Component
{
    public static readonly Vector2 DesignSize = new(2020, 1136);

    protected override void Awake()
    {
        var aspect = (float)Host.Display.Width / Math.Max(1, Host.Display.Height);
        Node.SetScale(2 / MathF.Max(DesignSize.Y, DesignSize.X / aspect));
    }
}

/*
 * Shifts an anchor down by the height that the safe area leaves uncovered at the top, each time
 * the component is enabled.
 */
namespace TaffyTides.Game;

/// <summary>Moves a part anchored to the bottom of the screen by what the device covers at the top.</summary>
public sealed class HightController(Anchor m_target) : Component
{
    private float m_bottomAnchorAbsolute;

    protected override void Awake() => m_bottomAnchorAbsolute = m_target.Offset.Y;

    protected override void OnEnable()
    {
        var (safe, screenHeight) = (Host.Display.SafeArea, Host.Display.Height);
        var (height, bottom) = (MathF.Round(safe.Height), MathF.Round(safe.MinY));
        Util.Debug.Log($"Safe area height {height}, bottom {bottom}, screen height {screenHeight}");
        if (height < screenHeight)
        {
            // With a screen height of 2272, a safe height of 2104 and a bottom of 68, 100 pixels
            // are covered, which makes 50 design units.
            var covered = FitController.DesignSize.Y / screenHeight * (screenHeight - height - bottom);
            var shift = MathF.Round(covered * (Node.ViewingCamera?.Size ?? 1));
            // Starts from the offset stored in Awake, so repeated enabling does not add up. An
            // offset of 40 and a shift of 50 give -90.
            m_target.Offset = m_target.Offset with { Y = -(MathF.Abs(m_bottomAnchorAbsolute) + shift) };
            m_target.Place();
        }
    }
}

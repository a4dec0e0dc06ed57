/*
 * Converts the device's pixels to interface units through the design height and the interface
 * camera's size, so GameManager and its camera must exist first.
 */
namespace TaffyTides.Game;

/// <summary>The screen's pixels as interface units.</summary>
public static class ScreenUnits
{
    public static float PerPixel => FitController.DesignSize.Y / Host.Display.Height * GameManager.Instance.m_uICamera.Size;

    /// <summary>What the device covers above its safe area.</summary>
    public static float TopInset
    {
        get
        {
            // With a screen height of 2400, a safe height of 2200 and MinY 100, 2400 - 2200 - 100
            // leaves 100 pixels to convert.
            var (safe, screenHeight) = (Host.Display.SafeArea, Host.Display.Height);
            var height = MathF.Round(safe.Height);
            return height < screenHeight ? PerPixel * (screenHeight - height - MathF.Round(safe.MinY)) : 0;
        }
    }

    public static void LogSafeArea()
    {
        Util.Debug.Log($"Safe area height {MathF.Round(Host.Display.SafeArea.Height)}");
        Util.Debug.Log($"Screen height {Host.Display.Height}");
    }
}

/*
 * Derives both camera sizes from the screen's height-to-width ratio, rounded to two decimals. Two
 * common ratios get fixed sizes; others scale with the ratio, down to a minimum.
 */
namespace TaffyTides.Game;

/// <summary>Sizes the two cameras so that the board and the interface fit a screen's width.</summary>
public static class CameraSizes
{
    private const float StandardBoard = 6;
    private const float SmallestBoard = 5.8f;
    private const float StandardInterface = StandardBoard / SmallestBoard;
    private const float BoardHalfWidth = 3.375f;
    private const float InterfaceHalfWidth = BoardHalfWidth / SmallestBoard;
    private const float PhoneRatio = 1.78f;
    private const float TabletRatio = 1.33f;

    public static (float Board, float Interface) For(int width, int height)
    {
        var ratio = Round2((double)height / width);
        // Rounding makes the exact match work: 1080 by 1920 gives 1.78. At 1080 by 2340 the ratio
        // is 2.17, giving 7.32 and 1.26.
        return ratio is PhoneRatio or TabletRatio
            ? (StandardBoard, StandardInterface)
            : (Math.Max(SmallestBoard, Round2(ratio * BoardHalfWidth)), Math.Max(1, Round2(ratio * InterfaceHalfWidth)));
    }

    private static float Round2(double value) => (float)Math.Round(value, 2, MidpointRounding.AwayFromZero);
}

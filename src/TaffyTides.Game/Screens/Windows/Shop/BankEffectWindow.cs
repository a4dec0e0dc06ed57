/*
 * Shows the broken piggy bank under a button as large as the screen, and closes at a tap or when
 * the show time runs out, whichever comes first.
 */
namespace TaffyTides.Game;

/// <summary>A smashed piggy bank that goes away by itself, or at a tap.</summary>
public sealed class BankEffectWindow : NormalWindow
{
    private const float ShowTime = 3;

    public static void Build(Node node)
    {
        var body = WindowFrame.AnimatedBody<Child>(node);
        body.Rays(0, 40, 560);
        body.Icon("piggy_broken", 0, 60, 320);
        body.Text(TextStyle.Coins, 52, 0, -160, WindowFrame.InnerWidth).Localized(BankShopWindow.TitleText);
        body.BareButton("Close", 0, 0, Kit.ScreenSize.X, Kit.ScreenSize.Y, node.Add<BankEffectWindow>().Click_MissionPop);
    }

    public void Click_MissionPop() => Close();

    protected override void OnEnable()
    {
        base.OnEnable();
        // A routine left from an earlier showing could close this one too soon, so it is stopped
        // by name before a new one starts.
        StopRoutine(nameof(co_Click_MissionPop));
        StartRoutine(co_Click_MissionPop(), nameof(co_Click_MissionPop));
    }

    private IEnumerator<Wait> co_Click_MissionPop()
    {
        yield return Wait.Seconds(ShowTime);
        Close();
    }
}

/*
 * Lays out and runs a notice window whose tick is remembered in the preferences. Build creates the
 * parts and passes them to the window, while the text, the OK action and closing come from
 * MessageWindow.
 */
using System.Globalization;

namespace TaffyTides.Game;

/// <summary>A long message with a tick that hides it for the rest of the day.</summary>
public sealed class BigNoticeWindow(Label title_txt, Label notice_txt, Node check) : MessageWindow(title_txt, notice_txt)
{
    public static void Build(Node node)
    {
        // The window is looked up at the click, because it is added to the node only further down.
        var (body, title) = WindowFrame.Build(node, 700, () => node.Get<BigNoticeWindow>().ExitClick());
        body.Picture("well", 0, 75, WindowFrame.InnerWidth, 380);
        var notice = body.Text(TextStyle.OnCream, 28, 0, 75, WindowFrame.InnerWidth - 50, 340);
        var tick = body.BareButton("Check", 0, -165, WindowFrame.InnerWidth, 60, () => node.Get<BigNoticeWindow>().CheckBtn()).Content;
        tick.Picture("check_off", -200, 0).OnReadingSide();
        var hint = tick.Text(TextStyle.Quiet, 24, 38, 0, 390).Localized(Texts.HideForToday);
        hint.Align = TextAlign.Left;
        hint.OnReadingSide();
        var window = node.Add(new BigNoticeWindow(title, notice, tick.Picture("check_on", -200, 0).OnReadingSide().Node));
        body.TextButton("OK", Hue.Green, Texts.Ok, new Vector2(0, -260), 260, window.ButtonClick);
    }

    public override void OnInit()
    {
        base.OnInit();
        // Resets only the picture; the stored value stays until CheckBtn writes it.
        check.SetActive(false);
    }

    public void CheckBtn()
    {
        check.SetActive(!check.ActiveSelf);
        // Ticking stores the local time in the round-trip format, which does not depend on the
        // culture. Unticking overwrites it with an empty string.
        SecurityPlayerPrefs.SetString(PrefKeys.NoticeSkip, check.ActiveSelf ? Host.Clock.LocalNow.ToString("o", CultureInfo.InvariantCulture) : "");
    }
}

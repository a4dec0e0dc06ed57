/*
 * Shows a short message from the text table, with an optional action for its OK button. Show opens
 * and fills the window that Build laid out.
 */
namespace TaffyTides.Game;

/// <summary>A short message.</summary>
public sealed class NoticeWindow(Label m_titleTtxt, Label m_noticeTxt) : MessageWindow(m_titleTtxt, m_noticeTxt)
{
    /// <summary>Opens the window with a text of the table.</summary>
    public static NoticeWindow? Show(int textIndex, Action? action = null)
    {
        var window = WindowManager.Instance.Open<NoticeWindow>(WindowIds.notice_window);
        // If Open returns null, nothing is filled in, the action is dropped and the caller gets
        // null.
        window?.notice_setting(Texts.Get(textIndex), action);
        return window;
    }

    public static void Build(Node node)
    {
        var (body, title) = WindowFrame.Build(node, 430, () => node.Get<NoticeWindow>().ExitClick());
        var window = node.Add(new NoticeWindow(title, body.Text(TextStyle.OnCream, 30, 0, 35, WindowFrame.InnerWidth, 190)));
        body.TextButton("OK", Hue.Green, Texts.Ok, new Vector2(0, -125), 260, window.ButtonClick);
    }

    public override void ExitClick()
    {
        Close();
        // Initialises the option window again if there is one. The back key comes here too, but OK
        // does not.
        WindowManager.Instance.GetWindow(WindowIds.option_window)?.OnInit();
    }
}

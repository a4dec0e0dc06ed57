/*
 * Keeps a message and an optional action for its subclasses. The opener supplies both through
 * notice_setting, and only ButtonClick runs the action; ExitClick and the back key do not.
 */
namespace TaffyTides.Game;

/// <summary>A titled message with one button.</summary>
public abstract class MessageWindow(Label title, Label message) : BackBaseWindow
{
    private Action? _action;

    public string Message => message.Text;

    public override void OnInit() => title.Text = Texts.Get(Texts.NoticeTitle);

    public void notice_setting(string notice, Action? action) => (message.Text, _action) = (notice, action);

    public void ButtonClick()
    {
        Close();
        _action?.Invoke();
    }

    public virtual void ExitClick() => Close();

    public override void BackButtonClick() => ExitClick();
}

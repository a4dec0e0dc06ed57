namespace TaffyTides.Game;

/// <summary>A picture with a count, a line of text and one button; its opener fills it.</summary>
public partial class OneButtonWindow : BackBaseWindow
{
    protected Action? m_oKButtonAction;

    public required Label m_titleText { get; init; }

    public required Label m_noticeText { get; init; }

    public required Label m_countText { get; init; }

    public required Image m_imageSprite { get; init; }

    public override void OnInit()
    {
    }

    /// <summary>A negative index or count leaves its label empty.</summary>
    public virtual void SetUI(int titleIndex, int noticeIndex, int count, string imageName, Action? oKAction)
    {
        m_titleText.Text = titleIndex < 0 ? "" : Texts.Get(titleIndex);
        m_noticeText.Text = noticeIndex < 0 ? "" : Texts.Get(noticeIndex);
        m_countText.Text = count < 0 ? "" : "+" + Texts.Number(count);
        m_imageSprite.SpriteName = imageName;
        m_oKButtonAction = oKAction;
    }

    public void OnOKClickButton()
    {
        RunOnce(ref m_oKButtonAction);
        Close();
    }

    /// <summary>The action hands out what the window announces, which has been earned, so the × runs it as OK does.</summary>
    public void ExitClick() => OnOKClickButton();

    public override void BackButtonClick() => OnOKClickButton();
}

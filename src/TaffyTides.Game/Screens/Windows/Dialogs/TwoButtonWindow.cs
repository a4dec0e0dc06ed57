namespace TaffyTides.Game;

/// <summary>An offer to take or leave: one reward, or a reward beside its double.</summary>
public sealed partial class TwoButtonWindow : OneButtonWindow
{
    private const float PlainOfferHeight = 35;

    private Action? m_closeButtonAction;

    public required Node[] m_listObj { get; init; }

    public required Label m_DoublecountText { get; init; }

    public required Image m_DoubleimageSprite { get; init; }

    public required Tweener[] m_tweenScale { get; init; }

    public required Node m_AdRewardBtn { get; init; }

    public required Node m_NormalBtn { get; init; }

    /// <summary>The button of a plain offer whose OK hands the reward out at once, without a video.</summary>
    public required Node m_TakeBtn { get; init; }

    /// <summary>The plain offer. Unless <paramref name="isForVideo"/>, its OK grants at once and says so.</summary>
    public void SetUI(
        int titleIndex,
        int noticeIndex,
        int count,
        string imageName,
        bool isActive,
        float scaleSize,
        Action? oKAction,
        Action? closeAction,
        bool isForVideo = true)
    {
        Arrange(isDouble: false, new Vector3(0, PlainOfferHeight, 0), scaleSize, closeAction);
        m_NormalBtn.SetActive(isActive && isForVideo);
        m_TakeBtn.SetActive(isActive && !isForVideo);
        SetUI(titleIndex, noticeIndex, count, imageName, oKAction);
    }

    /// <summary>The offer of twice the reward for a video.</summary>
    public void SetUI(int titleIndex, int noticeIndex, int count, string imageName, int position, Action? oKAction, Action? closeAction)
    {
        Arrange(isDouble: true, new Vector3(-position, 0, 0), 1, closeAction);
        m_listObj[1].LocalPosition = new Vector3(position, 0, 0);
        m_DoubleimageSprite.SpriteName = imageName;
        m_DoublecountText.Text = "+" + Texts.Number(2L * count);
        foreach (var tween in m_tweenScale)
        {
            tween.ResetToBeginning();
            tween.PlayForward();
        }

        m_NormalBtn.SetActive(false);
        m_TakeBtn.SetActive(false);
        SetUI(titleIndex, noticeIndex, count, imageName, oKAction);
    }

    public void OnCloseClickButton()
    {
        m_oKButtonAction = null;
        RunOnce(ref m_closeButtonAction);
        Close();
    }

    public override void BackButtonClick() => Close();

    private void Arrange(bool isDouble, Vector3 firstPosition, float firstScale, Action? closeAction)
    {
        m_closeButtonAction = closeAction;
        m_noticeText.Node.SetActive(!isDouble);
        m_listObj[0].LocalPosition = firstPosition;
        m_listObj[0].SetScale(firstScale);
        m_listObj[1].SetActive(isDouble);
        m_AdRewardBtn.SetActive(isDouble);
    }
}

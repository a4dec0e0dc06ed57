namespace TaffyTides.Game;

/// <summary>Shows the text that a scrolling text list was laid out with, from its top, whenever it is enabled.</summary>
public sealed class AddUITextList : Component
{
    private string m_Text = "";

    private TextList m_UITextList => Node.Get<TextList>();

    protected override void Awake() => m_Text = m_UITextList.Label.Text;

    protected override void OnEnable() => Fill();

    protected override void Start() => Fill();

    private void Fill()
    {
        m_UITextList.ScrollToTop();
        m_UITextList.Clear();
        m_UITextList.Add(m_Text);
    }
}

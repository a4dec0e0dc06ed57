/*
 * Asks once for the player's consent and calls back when it has been given. Init either calls back
 * at once, if the stored flag is set, or unticks both boxes and shows the panel. Each tick passes
 * through Flip to CheckContinue, which takes the grey cover off the continue button when both are
 * set. OnClickContinue then stores the flag, hides the panel and runs the callback.
 */
namespace TaffyTides.Game;

/// <summary>The consent panel: the player ticks the privacy policy and the terms of service before going on.</summary>
public sealed class Agreement : Component
{
    private const int TitleText = 2320;
    private const int IntroText = 2321;
    private const int PrivacyText = 2322;
    private const int TermsText = 2323;
    private const int ContinueText = 2324;

    private readonly Node _panel;
    /// <summary>
    /// The check marks' nodes are the only record of the ticks: a mark that is active means that
    /// its document is agreed to.
    /// </summary>
    private readonly Node PrivacyCheck;
    private readonly Node ServiceCheck;

    private Agreement(Node node)
    {
        _panel = node.AddChild("Panel");
        _panel.SetActive(false);
        _panel.Add(new Canvas { Depth = Depths.SideMenu });
        _panel.Shade(Kit.DimColor);
        WindowFrame.Around(_panel, 580, null).Title.Localized(TitleText);
        _panel.Text(TextStyle.OnCream, 28, 0, 160, WindowFrame.InnerWidth, 100).Localized(IntroText);
        PrivacyCheck = BuildRow("Privacy", 50, PrivacyText, WindowIds.privacy_policy_window, OnClickAgreePrivacy);
        ServiceCheck = BuildRow("Terms", -55, TermsText, WindowIds.terms_of_service_window, OnClickAgreeService);

        var at = new Vector2(0, -190);
        var button = _panel.TextButton("Continue", Hue.Green, ContinueText, at, 300, OnClickContinue);
        button.Caption?.SortingOrder = 0;
        // It has the same place, width and caption as the live button, so the player sees one
        // button that turns from grey to green when the cover is hidden.
        var cover = _panel.TextButton("Cover", Hue.Grey, ContinueText, at, 300, () => { });
        cover.Interactable = false;
        ButtonCover = cover.Node;
    }

    /// <summary>
    /// Init assigns this instead of adding to it, so a new call replaces the callback of the one
    /// before.
    /// </summary>
    public event Action? OnComplete;

    public static Agreement Instance => Host.Get<Agreement>();

    public bool isAgreePrivacy => PrivacyCheck.ActiveSelf;

    public bool isAgreeService => ServiceCheck.ActiveSelf;

    public Node ButtonCover { get; }

    public static void Build(GameSceneRoots scene)
    {
        var node = scene.Interface.AddChild(nameof(Agreement));
        node.Add(new Agreement(node));
    }

    /// <summary>Asks for consent unless it was given before, and then calls back.</summary>
    public void Init(Action onComplete)
    {
        if (SecurityPlayerPrefs.GetFlag(PrefKeys.Agreement))
        {
            // The callback runs before Init returns, and the panel stays as it was.
            onComplete();
            return;
        }

        OnComplete = onComplete;
        PrivacyCheck.SetActive(false);
        ServiceCheck.SetActive(false);
        // Setting the marks directly does not touch the cover, so it has to be brought into line
        // here.
        CheckContinue();
        _panel.SetActive(true);
    }

    public void OnClickAgreePrivacy() => Flip(PrivacyCheck);

    public void OnClickAgreeService() => Flip(ServiceCheck);

    /// <summary>
    /// With privacy ticked and the terms not, the inner test is false and the cover stays; only two
    /// ticks remove it.
    /// </summary>
    public void CheckContinue() => ButtonCover.SetActive(!(isAgreePrivacy && isAgreeService));

    public void OnClickContinue()
    {
        // The flag is stored before the callback, so a call to Init made from within it already
        // finds consent given.
        SecurityPlayerPrefs.SetFlag(PrefKeys.Agreement, true);
        _panel.SetActive(false);
        OnComplete?.Invoke();
    }

    protected override void Awake() => Host.Set(this);

    private void Flip(Node check)
    {
        check.SetActive(!check.ActiveSelf);
        CheckContinue();
    }

    /// <summary>Builds a check box with its caption and a button that opens the document; gives the check mark.</summary>
    private Node BuildRow(string name, float y, int textIndex, WindowIds document, Action onTick)
    {
        var row = _panel.Picture("card", 0, y, WindowFrame.InnerWidth, 92).Node;
        var box = row.PictureButton(name, "check_off", new Vector2(-192, 2), 60, onTick);
        row.Text(TextStyle.OnCream, 26, 0, 2, 300, 72).Localized(textIndex);
        row.RoundButton("Read" + name, Hue.Blue, "icon_document", new Vector2(192, 2), 64, () => WindowManager.Instance.Open(document));
        // The mark starts hidden, so a new row is unticked; the caller keeps the node to read and
        // flip it.
        return box.Content.Icon("check_on", 0, 0, 60).Hidden().Node;
    }
}

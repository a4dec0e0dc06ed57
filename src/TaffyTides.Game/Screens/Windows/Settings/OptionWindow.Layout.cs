namespace TaffyTides.Game;

public sealed partial class OptionWindow
{
    private const int TitleText = 19;
    private const int SaveText = 187;
    private const int LoadText = 188;
    private const int SupportText = 2420;
    private const int LicencesText = 2421;
    private const int LicenceNoteText = 2422;

    private readonly Node m_licence;

    private OptionWindow(Node node)
    {
        const float Wide = WindowFrame.InnerWidth;
        const float Half = 236;
        var (body, title) = WindowFrame.Build(node, 800, ExitClick);
        title.Localized(TitleText);
        body.TextButton("HowToPlay", Hue.Blue, GameinfoWindow.TitleText, new Vector2(0, 270), Wide, displayhowtoplay, "icon_help");
        body.TextButton("Language", Hue.Blue, LanguageWindow.TitleText, new Vector2(0, 170), Wide, LanguageClick, "icon_globe");
        body.TextButton("Support", Hue.Blue, SupportText, new Vector2(0, 70), Wide, Support, "icon_mail");
        body.TextButton("Save", Hue.Green, SaveText, new Vector2(-122, -30), Half, Save, "icon_cloud_save");
        body.TextButton("Load", Hue.Gold, LoadText, new Vector2(122, -30), Half, Load, "icon_cloud_load");
        body.Picture("divider", 0, -102, Wide, 8);
        Link(body, "Privacy", PolicyWindows.PrivacyText, "icon_shield", -160, PrivacyPolicy);
        Link(body, "Terms", PolicyWindows.TermsText, "icon_document", -236, TermsofService);
        Link(body, "Licences", LicencesText, "icon_info", -312, () => m_licence?.SetActive(true));

        m_licence = node.AddChild("Licence");
        m_licence.Add(new Canvas { Depth = 1 });
        m_licence.Shade(Kit.DimColor);
        WindowFrame.Around(m_licence, 400, CloseSupport).Title.Localized(LicencesText);
        m_licence.Text(TextStyle.OnCream, 28, 0, -15, Wide, 240).Localized(LicenceNoteText);
    }

    public static void Build(Node node) => node.Add(new OptionWindow(node));

    private static void Link(Node body, string name, int textIndex, string icon, float y, Action onClick)
    {
        const float Height = 68;
        var face = body.BareButton(name, 0, y, WindowFrame.InnerWidth, Height, onClick).Content;
        face.Picture("card", 0, 0, WindowFrame.InnerWidth, Height);
        face.Icon("round_purple", -202, 1, 48).OnReadingSide().Node.Icon(icon, 0, 2, 29);
        face.Text(TextStyle.OnCream, 26, 24, 2, 380).OnReadingSide().Localized(textIndex);
    }
}

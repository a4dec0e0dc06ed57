/*
 * Builds the options window and a licence panel that lies over it. The constructor sets out the
 * help, language, support and cloud buttons, then three link rows, then the panel on a node of its
 * own. The Licences row switches the panel on, and CloseSupport switches it off. BuildCredits
 * draws the panel's rows from Credits and sizes the card by their count, so a new entry makes the
 * list taller and pushes the note below it down.
 */
namespace TaffyTides.Game;

public sealed partial class OptionWindow
{
    private const int TitleText = 19;
    private const int SaveText = 187;
    private const int LoadText = 188;
    private const int SupportText = 2420;
    private const int LicencesText = 2421;
    private const int LicenceNoteText = 2422;
    private const int LicenceFolderText = 2425;
    private const float WindowHeight = 800;

    /// <summary>As high as the window, so that the panel's ribbon and close button lie over the window's own.</summary>
    private const float LicencePanelHeight = WindowHeight;
    private const float CreditPitch = 46;

    private readonly Node m_licence;

    private OptionWindow(Node node)
    {
        const float Wide = WindowFrame.InnerWidth;
        const float Half = 236;
        var (body, title) = WindowFrame.Build(node, WindowHeight, ExitClick);
        title.Localized(TitleText);
        body.TextButton("HowToPlay", Hue.Blue, GameinfoWindow.TitleText, new Vector2(0, 270), Wide, displayhowtoplay, "icon_help");
        body.TextButton("Language", Hue.Blue, LanguageWindow.TitleText, new Vector2(0, 170), Wide, LanguageClick, "icon_globe");
        body.TextButton("Support", Hue.Blue, SupportText, new Vector2(0, 70), Wide, Support, "icon_mail");
        // Two halves of 236 at -122 and 122 leave 8 between them and span 480.
        body.TextButton("Save", Hue.Green, SaveText, new Vector2(-122, -30), Half, Save, "icon_cloud_save");
        body.TextButton("Load", Hue.Gold, LoadText, new Vector2(122, -30), Half, Load, "icon_cloud_load");
        body.Picture("divider", 0, -102, Wide, 8);
        // The links are 68 high and 76 apart, which also leaves 8 between them.
        Link(body, "Privacy", PolicyWindows.PrivacyText, "icon_shield", -160, PrivacyPolicy);
        Link(body, "Terms", PolicyWindows.TermsText, "icon_document", -236, TermsofService);
        // The field is filled only further down, so the lambda reads it when the row is pressed
        // and not while it is built.
        Link(body, "Licences", LicencesText, "icon_info", -312, () => m_licence?.SetActive(true));

        m_licence = node.AddChild("Licence");
        // A canvas of its own, one step deeper, lifts the panel over the window's buttons, and the
        // shade dims what lies behind.
        m_licence.Add(new Canvas { Depth = 1 });
        m_licence.Shade(Kit.DimColor);
        WindowFrame.Around(m_licence, LicencePanelHeight, CloseSupport).Title.Localized(LicencesText);
        BuildCredits(m_licence, Wide);
    }

    /// <summary>What the game is built on and draws its text with, each with its licence, top to bottom.</summary>
    /// <remarks><c>Notice</c> names the file, in the licences folder beside the game, that holds its full notice.</remarks>
    public static IReadOnlyList<(string Name, string Licence, string Notice)> Credits { get; } =
    [
        ("SDL 3", "zlib", "ppy.SDL3-CS"),
        ("SDL3-CS", "MIT", "ppy.SDL3-CS"),
        ("SkiaSharp", "MIT", "SkiaSharp"),
        ("Skia", "BSD-3-Clause", "SkiaSharp"),
        ("HarfBuzzSharp", "MIT", "HarfBuzzSharp"),
        ("HarfBuzz", "Old MIT", "HarfBuzzSharp"),
        ("SharpZipLib", "MIT", "SharpZipLib"),
        (".NET", "MIT", "dotnet"),
        ("Comfortaa", "SIL OFL 1.1", "Comfortaa"),
        ("Noto Sans, Noto Sans CJK", "SIL OFL 1.1", "Noto"),
    ];

    public static void Build(Node node) => node.Add(new OptionWindow(node));

    private static void Link(Node body, string name, int textIndex, string icon, float y, Action onClick)
    {
        const float Height = 68;
        var face = body.BareButton(name, 0, y, WindowFrame.InnerWidth, Height, onClick).Content;
        face.Picture("card", 0, 0, WindowFrame.InnerWidth, Height);
        // The small icon is a child of the round one, so it follows when that is moved to the
        // reading side.
        face.Icon("round_purple", -202, 1, 48).OnReadingSide().Node.Icon(icon, 0, 2, 29);
        face.Text(TextStyle.OnCream, 26, 24, 2, 380).OnReadingSide().Localized(textIndex);
    }

    /// <summary>
    /// Works down from the top: y is the upper edge of the next block, and each block is placed by
    /// its centre, half its height lower.
    /// </summary>
    private static void BuildCredits(Node panel, float width)
    {
        const float NameWidth = 290;
        const float Margin = 16;
        const float NoteHeight = 76;
        const float FolderHeight = 56;
        // Ten entries give 10 * 46 + 24 = 484, which leaves 12 above and below the rows.
        var listHeight = Credits.Count * CreditPitch + 24;

        // Below the ribbon: the thanks, the list, and where the full texts are.
        var y = LicencePanelHeight / 2 - 80;
        panel.Text(TextStyle.OnCream, 24, 0, y - NoteHeight / 2, width, NoteHeight).Localized(LicenceNoteText);
        y -= NoteHeight + Margin;
        var list = panel.Picture("card", 0, y - listHeight / 2, width, listHeight).Node;
        foreach (var (row, (name, licence, _)) in Credits.Index())
        {
            // Centres the rows on the card with the first on top: ten entries run from 4.5 * 46 =
            // 207 down to -207.
            var rowY = (Credits.Count - 1) / 2f * CreditPitch - row * CreditPitch;
            // The x is the column's centre: the card's left edge, plus the margin, plus half of
            // NameWidth.
            var left = list.Text(TextStyle.OnCream, 23, (NameWidth - width) / 2 + Margin, rowY, NameWidth);
            (left.Text, left.Align) = (name, TextAlign.Left);
            // Takes the width left after the names and both margins. Centred at NameWidth / 2, it
            // begins where the names end and stops one margin short of the right edge.
            var right = list.Text(TextStyle.Quiet, 23, NameWidth / 2, rowY, width - NameWidth - 2 * Margin);
            (right.Text, right.Align) = (licence, TextAlign.Right);
        }

        // With ten entries y becomes -264 and the last note ends at -320, while the panel's lower
        // edge is at -400. Each further entry uses up 46 of those 80.
        y -= listHeight + Margin / 2;
        panel.Text(TextStyle.Quiet, 21, 0, y - FolderHeight / 2, width, FolderHeight).Localized(LicenceFolderText);
    }
}

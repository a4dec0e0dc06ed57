/*
 * Builds both policy windows through one shared method, given the title, the icon and the page to
 * open. The button runs the same OptionWindow methods as the links there, so both places lead to
 * the same pages.
 */
namespace TaffyTides.Game;

/// <summary>The two windows that lead from the consent panel to the maker's policy pages.</summary>
public static class PolicyWindows
{
    public const int PrivacyText = 239;
    public const int TermsText = 240;

    private const int OnWebsiteText = 2423;
    private const int ReadText = 2424;

    public static void BuildPrivacy(Node node) => Build(node, PrivacyText, "icon_shield", OptionWindow.PrivacyPolicy);

    public static void BuildTerms(Node node) => Build(node, TermsText, "icon_document", OptionWindow.TermsofService);

    private static void Build(Node node, int titleText, string icon, Action openPage)
    {
        // The window is added while the arguments are worked out, so it exists before the dialog
        // is built.
        var dialog = PictureDialog.Build(node, titleText, OnWebsiteText, node.Add<NormalWindow>().ExitClick);
        dialog.Picture.Icon("round_purple", 0, 0, 150).Node.Icon(icon, 0, 5, 90);
        dialog.Button(ReadText, openPage, "icon_link");
    }
}

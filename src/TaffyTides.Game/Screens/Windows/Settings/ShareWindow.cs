/*
 * Builds a picture dialog whose button closes it, records that the link was shared, refreshes the
 * map if there is one and then calls for the share link.
 */
namespace TaffyTides.Game;

/// <summary>The offer, made until it is taken, to share the game's page for coins.</summary>
public sealed class ShareWindow : NormalWindow
{
    private const int NoticeText = 223;
    private const int ButtonText = 2312;

    public static void Build(Node node)
    {
        var window = node.Add<ShareWindow>();
        PictureDialog.Build(node, Texts.NoticeTitle, NoticeText, window.ExitClick)
            .Showing("gold_03")
            .Button(ButtonText, window.ButtonClick, "icon_share");
    }

    public void ButtonClick()
    {
        Close();
        // The inner assignment sets the flag in the game data and passes the same value on to be
        // stored.
        SecurityPlayerPrefs.SetFlag(PrefKeys.Shared, GameManager.Instance.m_GameData.sharechk = true);
        Host.Find<WorldMapUI>()?.RefreshScreen();
        FaceBook_Manager.Instance.ShareLink();
    }
}

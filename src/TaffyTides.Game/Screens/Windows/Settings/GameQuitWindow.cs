/*
 * Asks whether to quit, with a banner at the bottom meanwhile unless the player is ad-free. OnInit
 * swaps the top banner for the bottom one. KeepPlay, which also serves the close button and back,
 * hides the bottom banner and brings the top one back in the ThreeMatch state. OnDisable hides the
 * bottom banner too, for closings that don't pass through KeepPlay.
 */
namespace TaffyTides.Game;

/// <summary>Asks before leaving the game.</summary>
public sealed class GameQuitWindow : BackBaseWindow
{
    private const int TitleText = 35;
    private const int InfoText = 36;
    private const int QuitText = 37;
    private const int KeepPlayingText = 38;
    private const string MoreGamesCaption = "More Our Apps";

    private static bool HasAds => !GameManager.Instance.m_GameData.AdsFreeChk;

    public static void Build(Node node)
    {
        // Added before the layout, since the frame and the green button need its KeepPlay as their
        // handler.
        var window = node.Add<GameQuitWindow>();
        var (body, title) = WindowFrame.Build(node, 700, window.KeepPlay, y: 30);
        title.Localized(TitleText);
        Mascot.Build(body, 0, 160, 230, PlayAni.AniPlay.Cry);
        body.Text(TextStyle.OnCream, 28, 0, -10, WindowFrame.InnerWidth, 90).Localized(InfoText);

        var ad = body.BareButton("MoreGames", 0, -130, WindowFrame.InnerWidth, 100, moregameclick).Content;
        ad.Picture("card_gold", 0, 0, WindowFrame.InnerWidth, 100);
        ad.Icon("round_purple", -185, 2, 72).OnReadingSide().Node.Icon("icon_gamepad", 0, 3, 44);
        ad.Text(TextStyle.OnCream, 32, 35, 2, 330).OnReadingSide().Text = MoreGamesCaption;

        body.TextButton("Quit", Hue.Blue, QuitText, new Vector2(-124, -258), 236, GameQuit);
        body.TextButton("KeepPlaying", Hue.Green, KeepPlayingText, new Vector2(124, -258), 236, window.KeepPlay);
    }

    public static void GameQuit()
    {
        // Has to come before Quit, so that the stored values are written before the app starts to
        // end.
        SecurityPlayerPrefs.Save();
        Host.App.Quit();
    }

    public static void moregameclick() => Host.App.OpenUrl(GameSettings.Current.MoreGamesUrl);

    public override void OnInit()
    {
        if (HasAds)
        {
            AdManager.Instance.Banner_Top_Hide();
            AdManager.Instance.Banner_Bottom_Show();
        }
    }

    public void KeepPlay()
    {
        Close();
        // For an ad-free player OnInit swapped no banners, so there is nothing to put back.
        if (!HasAds)
        {
            return;
        }

        AdManager.Instance.Banner_Bottom_Hide();
        if (GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch)
        {
            AdManager.Instance.Banner_Top_Show();
        }
    }

    public override void BackButtonClick() => KeepPlay();

    /// <summary>The banner goes with the window, however that is closed.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        // Find can give null, and the call is then skipped. HasAds isn't asked here, so the hiding
        // also reaches ad-free players.
        Host.Find<AdManager>()?.Banner_Bottom_Hide();
    }
}

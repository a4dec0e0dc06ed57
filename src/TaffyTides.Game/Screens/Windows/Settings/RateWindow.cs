/*
 * Asks for a rating and notes the answer. moveToRate stores that the player has rated, opens the
 * store page and leaves through ExitClick. The close button and back go straight to ExitClick,
 * which sets RateRecodeChk in the game data and stores nothing itself.
 */
namespace TaffyTides.Game;

/// <summary>Asks for a rating. Giving one ends the requests; declining ends them for this run.</summary>
public sealed class RateWindow : BackBaseWindow
{
    private const int TitleText = 5;
    private const int InfoText = 6;
    private const int ButtonText = 7;
    private const int StarCount = 5;

    public static void Build(Node node)
    {
        var window = node.Add<RateWindow>();
        var dialog = PictureDialog.Build(node, TitleText, InfoText, window.ExitClick);
        Mascot.Build(dialog.Picture, 0, 30, 200, PlayAni.AniPlay.Smile);
        for (var i = 0; i < StarCount; i++)
        {
            // Whole-number division makes the middle 2, so the stars lie at -140, -70, 0, 70 and
            // 140.
            dialog.Picture.Icon("star", (i - StarCount / 2) * 70, -108, 64);
        }

        dialog.Button(ButtonText, window.moveToRate, "icon_heart");
    }

    public override void OnInit()
    {
    }

    public void moveToRate()
    {
        // Both values are set before the store opens, so they don't depend on the player coming
        // back.
        SecurityPlayerPrefs.SetFlag(PrefKeys.Rated, true);
        SecurityPlayerPrefs.SetInt(PrefKeys.RateStageIndex, -1);
        Host.App.OpenUrl(GameSettings.Current.Links.StoreUrl);
        ExitClick();
    }

    public void ExitClick()
    {
        GameManager.Instance.m_GameData.RateRecodeChk = true;
        Close();
    }

    public override void BackButtonClick() => ExitClick();
}

/*
 * Tells the player that the stage is lost and routes both ways out, replay and leave, through one
 * closing path. OnInit fills in the stage number and reports the lost game. Each exit stores its
 * follow-up in CloseCall, then closes the window, after an interstitial if one is due.
 */
namespace TaffyTides.Game;

/// <summary>The stage is lost: try again or leave.</summary>
public sealed class GameOverWindow(Label m_title) : BackBaseWindow
{
    public static void Build(Node node)
    {
        // The window is looked up when the button is pressed, because it is added to the node only
        // further down.
        var (body, title) = WindowFrame.Build(node, 600, () => node.Get<GameOverWindow>().GameOverExit(), y: 60);
        Mascot.Build(body, 0, 85, 270, PlayAni.AniPlay.Cry);
        body.Text(TextStyle.OnCream, 30, 0, -100, WindowFrame.InnerWidth, 84).Localized(StageTexts.GameOver);
        var window = node.Add(new GameOverWindow(title));
        body.TextButton("Replay", Hue.Green, StageTexts.Replay, new Vector2(0, -205), 380, window.ReplayClick, "icon_replay");
    }

    public override void OnInit()
    {
        // The stage index counts from zero, so index 0 is shown as stage 1.
        m_title.Text = $"{Texts.Get(StageTexts.Stage)} {Texts.Number(StageItemManager.Instance.nowplaystage + 1)}";
        MatchManager.Instance.Analytics_GameEnd(false);
        MatchManager.Instance.PlayTimeCheck();
    }

    public void GameOverExit() => CloseAnd(StageFlow.Leave);

    public override void BackButtonClick() => GameOverExit();

    public void ReplayClick()
    {
        SoundManager.Instance.PlayEffect("play_click");
        CloseAnd(StageFlow.Restart);
    }

    private void CloseAnd(Action next)
    {
        // Must be set before the next line: with no interstitial due, Close runs within that call.
        CloseCall = next;
        StageFlow.AfterInterstitial(StageFlow.IsInterstitialDue, Close);
    }
}

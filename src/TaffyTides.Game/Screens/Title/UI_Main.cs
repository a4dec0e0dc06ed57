namespace TaffyTides.Game;

// PENDING: the title screen.
public sealed class UI_Main : UI_Base
{
    public int m_Process;

    public static UI_Main Instance => Host.Get<UI_Main>();

    public override void StartUI()
    {
    }

    public override void EndUI()
    {
    }

    public void ProgressLoading() => m_Process = 0;

    public void ProgressState() => m_Process++;

    public void ProgressLoadingEnd()
    {
        var game = GameManager.Instance;
        SoundManager.Instance.PlayBGM("intro_bgm");
        SoundManager.Instance.PlayEffect("play_click");
        game.SetGameState(game.m_GameData.GamePlayFirst ? GAMESTATE.ThreeMatch : GAMESTATE.WorldMap);
        if (game.m_GameData.GamePlayFirst)
        {
            game.GameStart(game.m_GameData.CurrentStage + 1);
        }
    }

    protected override void Awake() => Host.Set(this);
}

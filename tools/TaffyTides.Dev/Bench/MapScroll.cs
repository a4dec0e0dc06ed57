using TaffyTides.Game;

namespace TaffyTides.Dev.Bench;

/// <summary>The world map of a player who has reached the last stage, scrolled from its first stage to its last.</summary>
internal static class MapScroll
{
    private const float SettleSeconds = 1.5f;

    public static List<FrameCost> Run(Rig rig, float seconds)
    {
        var game = rig.NewGame();
        game.WithProgress(MatchDefine.StageCount - 1).Boot();
        WindowManager.Instance.CloseAll();
        GameManager.Instance.SetGameState(GAMESTATE.WorldMap);
        var view = StageItemManager.Instance.m_ScrollView;
        view.JumpTo(view.Limits.Min);
        rig.Run(SettleSeconds);

        var frameCount = (int)(seconds / Time.RealDelta);
        List<FrameCost> frames = [];
        for (var frame = 1; frame <= frameCount; frame++)
        {
            view.JumpTo(float.Lerp(view.Limits.Min, view.Limits.Max, (float)frame / frameCount));
            frames.Add(rig.Frame());
        }

        return frames;
    }
}

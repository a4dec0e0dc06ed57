namespace TaffyTides.Game;

/// <summary>A layer that loses one level with every hit, and reports one goal unit for each.</summary>
public abstract class LevelPanel(string sound, MissionType goalType, MissionKind goal, float volume = 1) : Panel
{
    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        ShowLevel(Defence);
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        Defence--;
        ShowLevel(Defence);
        PlayHitEffect();
        BoardSounds.Play(sound, volume);
        if (Defence == 0)
        {
            OnBroken();
        }

        Complete(true, this);
    }

    public override void MissionApply()
    {
        if (goal != MissionKind.None)
        {
            Report(goalType, goal);
        }
    }

    /// <summary>Plays once the level is off.</summary>
    protected abstract void PlayHitEffect();

    protected virtual void OnBroken()
    {
    }
}

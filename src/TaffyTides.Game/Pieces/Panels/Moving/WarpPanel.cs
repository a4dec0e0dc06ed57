namespace TaffyTides.Game;

/// <summary>One end of a warp. Its defence number, or else its pair number, gives it a colour.</summary>
public abstract class WarpPanel(ParticleSystem Particle) : Panel
{
    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        ShowLevel(Defence > 0 ? Defence : Math.Abs(Value % List_Sprite.Count) + 1);
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete) => Complete(true, this);

    public override void PlayEffect()
    {
        if (!Particle.IsPlaying)
        {
            Particle.Play();
        }
    }
}

namespace TaffyTides.Game;

/// <summary>Plays a particle system and a clip again at a steady interval.</summary>
public sealed class LoopPlayer : Component
{
    public ParticleSystem? particle;
    public Animator? animator;
    public float PlayTime = 10;

    public void LoopPlay()
    {
        particle?.Play();
        animator?.Play("page");
        CancelInvoke();
        Invoke(LoopPlay, PlayTime);
    }

    // Hiding the object ends its delayed call, so every showing starts the round anew.
    protected override void OnEnable() => Invoke(LoopPlay, 0);
}

namespace TaffyTides.Game;

/// <summary>The portal out of which pieces come.</summary>
public sealed class WarpOutPanel(ParticleSystem particle) : WarpPanel(particle);

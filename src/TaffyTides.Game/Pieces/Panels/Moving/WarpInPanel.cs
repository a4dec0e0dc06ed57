namespace TaffyTides.Game;

/// <summary>The portal into which pieces sink.</summary>
public sealed class WarpInPanel(ParticleSystem particle) : WarpPanel(particle);

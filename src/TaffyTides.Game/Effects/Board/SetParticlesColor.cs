/*
 * Recolours a group of particle systems collected once in Awake, so systems added later are not
 * reached.
 */
namespace TaffyTides.Game;

/// <summary>Tints every particle system at and below its object.</summary>
public sealed class SetParticlesColor : Component
{
    private List<ParticleSystem> _particleSystems = [];

    /// <summary>
    /// Alpha is forced to 1 here, whereas ParticleManager keeps each system's own.
    /// </summary>
    public void SetColor(Color color) => _particleSystems.ForEach(system => system.Color = color.WithAlpha(1));

    public void SetColor(ColorType color) => SetColor(EffectManager.GetColor(
        color == ColorType.None ? (ColorType)Rng.Looks.Range((int)ColorType.RED, (int)ColorType.ORANGE) : color));

    protected override void Awake() => _particleSystems = Node.GetAllInChildren<ParticleSystem>();
}

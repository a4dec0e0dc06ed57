namespace TaffyTides.Game;

/// <summary>The sparkle of a swap and the plain burst of a piece.</summary>
public sealed class ItemEffect(ParticleSystem Shine, ParticleSystem Ring, ParticleSystem Powder, ParticleSystem Flash) : BaseRestore
{
    public static readonly Template Template = new("DefaultEffect", node =>
        node.Add(new ItemEffect(Fx.Sparkles(node, 0.8f, 4), Fx.Ring(node, 1.2f), Fx.Sparkles(node, 1.6f, 10), Fx.Flash(node, 1.3f))));

    public void Reset(Vector3 pos)
    {
        Node.Position = pos;
        Array.ForEach([Shine, Ring, Powder, Flash], system => system.Stop());
    }

    public void SwitchEffect(Node target) => SwitchEffect(target.Position - Vector3.UnitZ);

    public void SwitchEffect(Vector3 pos)
    {
        Reset(pos);
        Shine.Play();
        SetRestoreTime(1);
    }

    /// <summary>A ring, with powder when bit 0 of <paramref name="effect"/> is set and a flash when bit 1 is.</summary>
    public void DefaultBrustEffect(Vector3 pos, ColorType color, int effect)
    {
        Reset(pos.WithZ(-1));
        foreach (var system in new[] { Ring, (effect & 1) != 0 ? Powder : null, (effect & 2) != 0 ? Flash : null }.OfType<ParticleSystem>())
        {
            SetColor(system, EffectManager.GetColor(color));
            system.Play();
        }

        SetRestoreTime(1.5f);
    }

    public void SetColor(ParticleSystem target, Color targetColor) => target.Color = targetColor.WithAlpha(target.Alpha);
}

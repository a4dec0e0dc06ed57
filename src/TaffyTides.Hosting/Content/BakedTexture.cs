namespace TaffyTides.Hosting;

/// <summary>A texture of the baked art.</summary>
/// <param name="Files">The picture at one pixel to the design unit, then at two.</param>
/// <param name="OnDemand">A large picture that is worth keeping in memory only while it is shown.</param>
public sealed record BakedTexture(IReadOnlyList<string> Files, bool OnDemand);

namespace TaffyTides.Content.Sound;

/// <summary>One ingredient of an instrument: a sine, or a band of noise, at a multiple of the note's frequency.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Volume">Its strength at the start.</param>
/// <param name="Decay">The seconds in which it falls to about a third.</param>
/// <param name="NoiseWidth">The band's width over its frequency; 0 for a sine.</param>
internal sealed record Layer(double Ratio, double Volume, double Decay, double NoiseWidth);

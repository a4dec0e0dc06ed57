namespace TaffyTides.Content.Sound;

/// <summary>A note of a clip. Times are seconds; the pan runs from -1 (left) to 1 (right).</summary>
internal sealed record Note(Instrument Instrument, int Pitch, double Start, double Length, double Volume, double Pan);

namespace TaffyTides.Dev.Bench;

/// <summary>What one frame cost. Times are seconds of processor time.</summary>
/// <param name="Update">Stepping the game and building its draw list, on this thread.</param>
/// <param name="Whole">The whole frame, rendering included, on every thread of the process.</param>
/// <param name="Main">The whole frame on this thread.</param>
/// <param name="Bytes">Allocated on this thread during the whole frame.</param>
/// <param name="DrawCalls">The batches that the renderer drew.</param>
internal readonly record struct FrameCost(double Update, double Whole, double Main, long Bytes, int DrawCalls);

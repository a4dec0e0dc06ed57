namespace TaffyTides.LocalServices;

/// <summary>The contents of a saved game's file.</summary>
internal sealed record SavedCopy(string Description, TimeSpan PlayedTime, byte[] Data);

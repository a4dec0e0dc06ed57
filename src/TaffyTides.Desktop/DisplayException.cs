namespace TaffyTides.Desktop;

/// <summary>The system would not give the game a window or a way to draw in it.</summary>
public sealed class DisplayException(string message) : Exception(message);

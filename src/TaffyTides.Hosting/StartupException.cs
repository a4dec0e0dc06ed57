namespace TaffyTides.Hosting;

/// <summary>The game cannot start, for a reason that the user can mend. The message is one line.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);

namespace TaffyTides.Content;

/// <summary>A fault in a source file, worded so that build tools and editors link to the file.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"{file}: error: {problem}", cause);

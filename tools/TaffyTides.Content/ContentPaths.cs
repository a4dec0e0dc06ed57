namespace TaffyTides.Content;

/// <summary>Where a step reads and writes.</summary>
/// <param name="Assets">The folder of all sources.</param>
/// <param name="Output">The step's own folder inside Content.</param>
/// <param name="Cache">A folder for what the step wants to keep between builds.</param>
public sealed record ContentPaths(string Assets, string Output, string Cache);

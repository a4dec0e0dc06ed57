namespace TaffyTides.Hosting;

/// <summary>The folder of baked art, sound and archives.</summary>
public static class ContentFolder
{
    /// <summary>
    /// The nearest "Content" at or above the program: beside it once published, and shared by all projects in a working tree.
    /// </summary>
    /// <exception cref="StartupException">There is none.</exception>
    public static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "Content");
            if (File.Exists(SpriteManifest.PathIn(content)))
            {
                return content;
            }
        }

        throw new StartupException($"The game's Content folder is missing from {AppContext.BaseDirectory}");
    }
}

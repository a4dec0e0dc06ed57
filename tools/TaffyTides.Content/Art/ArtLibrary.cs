namespace TaffyTides.Content.Art;

/// <summary>Finds the drawings under Assets/Art.</summary>
public static class ArtLibrary
{
    private const string WhiteSquare =
        """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><rect width="4" height="4" fill="#fff"/></svg>""";

    /// <summary>Plain white in each busy atlas, so that a flat colour never costs a change of texture.</summary>
    public static IReadOnlyList<Drawing> BuiltIn { get; } = [White("ui"), White("board"), White("map")];

    /// <summary>The drawings of every source that the filter accepts, in order of name.</summary>
    public static List<Drawing> Read(string artFolder, Func<string, bool>? filter = null)
    {
        artFolder = Path.GetFullPath(artFolder);
        var readers = new List<DrawingReader>();
        foreach (var atlas in Directory.Exists(artFolder) ? Directory.GetDirectories(artFolder) : [])
        {
            var palettes = new Palettes(artFolder, atlas);
            readers.AddRange(Directory.EnumerateFiles(atlas, "*.svg", SearchOption.AllDirectories)
                .Where(file => !Path.GetFileName(file).StartsWith('_') && (filter?.Invoke(file) ?? true))
                .Select(file => new DrawingReader(atlas, file, palettes)));
        }

        var drawings = readers.AsParallel().SelectMany(reader => reader.Read()).ToList();
        drawings.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        foreach (var (first, second) in drawings.Zip(drawings.Skip(1)))
        {
            if (first.Name == second.Name)
            {
                throw new ContentException(second.File, $"\"{second.Name}\" is also drawn by {first.File}");
            }
        }

        return drawings;
    }

    private static Drawing White(string atlas) => new(atlas, $"{atlas}/white", "built-in", WhiteSquare, new Vector2(4));
}

namespace TaffyTides.Dev.Check;

/// <summary>Holds what the game asks for against the sprites and clips that were built and the indexes of the text table.</summary>
public sealed class ContentNameCheck(IReadOnlyCollection<string> sprites, IReadOnlyCollection<string> clips, IReadOnlySet<int> texts)
{
    public IEnumerable<Finding> Check(IEnumerable<ContentUse> uses) =>
        from use in uses.DistinctBy(use => (use.Kind, use.Name, use.IsPrefix))
        where !IsThere(use)
        select new Finding(use.Where, new(
            $"{use.Kind.ToString().ToLowerInvariant()} {use.Name}{(use.IsPrefix ? "..." : "")}",
            use.IsPrefix ? "starts no name that exists" : "is missing"));

    private bool IsThere(ContentUse use) => use.Kind switch
    {
        ContentKind.Text => int.TryParse(use.Name, out var index) && texts.Contains(index),
        _ when use.IsPrefix => NamesOf(use.Kind).Any(name => name.StartsWith(use.Name, StringComparison.Ordinal)),
        _ => NamesOf(use.Kind).Contains(use.Name),
    };

    private IReadOnlyCollection<string> NamesOf(ContentKind kind) => kind == ContentKind.Sprite ? sprites : clips;
}

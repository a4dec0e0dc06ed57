/*
 * Produces one self-contained SVG text for each palette row of a source file. Read finds the
 * palette tables named in the raw text, and for each row Parse fills the placeholders, Borrow
 * copies in the shared definitions in use, and ToDrawing checks the result and names it. What ends
 * up in the text decides the drawing's hash, so anything needless left in it would cause needless
 * baking. Faults in a source surface as a ContentException with the file's path.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace TaffyTides.Content.Art;

/// <summary>Expands one SVG source into its drawings: a variant for each palette row, with shared definitions lent.</summary>
internal sealed partial class DrawingReader(string atlasFolder, string file, Palettes palettes)
{
    /// <summary>
    /// Enough for values nested four deep; a placeholder left after that is reported by ToDrawing.
    /// </summary>
    private const int MaxPlaceholderDepth = 4;
    private const float MaxSize = 4096;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public List<Drawing> Read()
    {
        var text = File.ReadAllText(file);
        // The shared files are read once but parsed again for each row, because their placeholders
        // take that row's values.
        var lenders = Lenders().Select(path => (Path: path, Text: File.ReadAllText(path))).ToList();
        // Searched in the raw text, as the tables must be known before placeholders can be filled.
        // Without the attribute the group is empty and so is the list.
        var tables = Variants().Match(text).Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return [.. palettes.Cross(tables, file).Select(row =>
        {
            var root = Parse(file, text, row);
            Borrow(root, lenders.SelectMany(lender => Parse(lender.Path, lender.Text, row).Elements(Svg + "defs").Elements()));
            // Without a key column the default puts "{key}" back in place of itself, which leaves
            // the name unchanged.
            return ToDrawing(root, row.GetValueOrDefault(Palettes.KeyColumn, "{key}"));
        })];
    }

    /// <summary>The files of shared definitions, nearest first.</summary>
    private IEnumerable<string> Lenders()
    {
        var folder = Path.GetDirectoryName(file);
        // Each parent path is shorter than its child, so comparing lengths stops the climb after
        // the atlas folder: for board/items/a.svg it visits items, then board.
        for (; folder is not null && folder.Length >= atlasFolder.Length; folder = Path.GetDirectoryName(folder))
        {
            // The fixed order makes the choice between two definitions with the same id the same
            // on every machine.
            foreach (var lender in Directory.GetFiles(folder, "_defs*.svg").Order(StringComparer.Ordinal))
            {
                yield return lender;
            }
        }
    }

    private static XElement Parse(string path, string text, Dictionary<string, string> row)
    {
        // A palette value may itself hold placeholders.
        for (var depth = 0; depth < MaxPlaceholderDepth; depth++)
        {
            // A name that the row lacks stays as it stands. It's no fault yet, since it may sit in
            // a definition that is never borrowed.
            text = Placeholder().Replace(text, match => row.GetValueOrDefault(match.Groups[1].Value, match.Value));
        }

        try
        {
            var root = XElement.Parse(text);
            // Comments go before references are collected, so a commented-out shape neither
            // borrows a definition nor changes the hash.
            root.DescendantNodes().OfType<XComment>().Remove();
            return root.Name == Svg + "svg" ? root : throw new ContentException(path, $"the root must be <svg xmlns=\"{Svg}\">");
        }
        catch (XmlException fault)
        {
            throw new ContentException(path, fault.Message, fault);
        }
    }

    /// <summary>Copies in only the definitions in use, so that editing one rebakes only the sprites that show it.</summary>
    private void Borrow(XElement root, IEnumerable<XElement> definitions)
    {
        var offered = definitions.ToList();
        // Styles are lent in every case, because they apply through selectors and no reference
        // would ask for them.
        var borrowed = new XElement(Svg + "defs", offered.Where(definition => definition.Name == Svg + "style"));
        // Must come before the ids and references are gathered, so that those inside the styles
        // count as well.
        root.AddFirst(borrowed);
        var known = Ids(root).ToHashSet();
        var wanted = new Queue<string>(References(root));
        while (wanted.TryDequeue(out var id))
        {
            // An id already present is skipped. The drawing's own definition thus wins over a
            // shared one, and definitions that refer to each other can't loop forever.
            if (!known.Contains(id))
            {
                // The nearest file's definition wins, as the offer is in that order. The id may
                // sit deeper inside a candidate, which is then copied whole.
                var definition = offered.Find(candidate => Ids(candidate).Contains(id))
                    ?? throw new ContentException(file, $"nothing has the id \"{id}\"");
                borrowed.Add(definition);
                known.UnionWith(Ids(definition));
                // A borrowed definition can need others in turn, such as a gradient that takes its
                // stops from another.
                References(definition).ForEach(wanted.Enqueue);
            }
        }
    }

    private Drawing ToDrawing(XElement root, string key)
    {
        // A missing attribute gives null and fails the pattern too, as does a size of zero.
        if (Numbers(root, "viewBox") is not [_, _, > 0 and <= MaxSize, > 0 and <= MaxSize] box)
        {
            throw new ContentException(file, $"the root needs viewBox=\"0 0 WIDTH HEIGHT\", at most {MaxSize} each way");
        }

        var size = new Vector2(box[2], box[3]);
        var slice = Numbers(root, "data-slice");
        // Opposite borders may meet but not overlap: 20 and 20 fit in a width of 40, not in 30.
        if (slice is not null && (slice.Length != 4 || slice[0] + slice[2] > size.X || slice[1] + slice[3] > size.Y))
        {
            throw new ContentException(file, "data-slice needs \"left top right bottom\" within the picture");
        }

        // Overwrites any size in the source, so that the picture's size is that of its viewBox.
        root.SetAttributeValue("width", size.X);
        root.SetAttributeValue("height", size.Y);
        var text = root.ToString(SaveOptions.DisableFormatting);
        // Checked on the finished text, so it covers the borrowed definitions as well.
        if (Placeholder().Match(text) is { Success: true } unfilled)
        {
            throw new ContentException(file, $"no palette column fills {unfilled.Value}");
        }

        var atlas = Path.GetFileName(atlasFolder);
        // For "item_{key}.svg" in the folder board, the key "red" gives "board/item_red".
        var name = Path.GetFileNameWithoutExtension(file).Replace("{key}", key, StringComparison.Ordinal);
        return new Drawing(atlas, $"{atlas}/{name}", file, text, size, slice);
    }

    /// <summary>
    /// Returns null if the attribute is absent, so callers can tell that from a malformed number,
    /// which throws.
    /// </summary>
    private float[]? Numbers(XElement root, string attribute) => root.Attribute(attribute)?.Value
        .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
        .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new ContentException(file, $"\"{word}\" in {attribute} is not a number"))
        .ToArray();

    private static IEnumerable<string> Ids(XElement element) =>
        element.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    /// <summary>
    /// Searches the serialized text, which finds references in attributes and in style rules alike.
    /// Serializing also puts attributes in double quotes, the form that the href pattern expects.
    /// </summary>
    private static List<string> References(XElement element) =>
        [.. Reference().Matches(element.ToString(SaveOptions.DisableFormatting)).Select(match => match.Groups[1].Value)];

    [GeneratedRegex("""data-variants\s*=\s*["']([^"']*)""")]
    private static partial Regex Variants();

    [GeneratedRegex(@"\{\{([\w.-]+)\}\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Matches url(#a), url('#a') and href="#a", with or without a prefix such as xlink. The #
    /// limits it to references within the document.
    /// </summary>
    [GeneratedRegex("""(?:url\('?|href=")#([\w.:-]+)(?=['")])""")]
    private static partial Regex Reference();
}

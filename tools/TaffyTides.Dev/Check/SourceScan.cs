using System.Text.RegularExpressions;
using TaffyTides.Game;

namespace TaffyTides.Dev.Check;

/// <summary>
/// Finds the sprites, clips and text indexes that the game's code names as they stand: whole sprite names with their atlas,
/// the fixed start of a name that code completes, clips given to the sound calls, text indexes in constants named for texts,
/// and the tutorial's pages.
/// </summary>
public static partial class SourceScan
{
    public static IEnumerable<ContentUse> Of(string sourceFolder, IReadOnlyCollection<string> atlases)
    {
        var tutorial = TutorialPages.All.Select(page => new ContentUse(
            ContentKind.Text, $"{page.m_TextTableIndex}", $"the tutorial's page {page.m_Page + 1} of stage {page.m_Stage}"));
        return Directory.EnumerateFiles(sourceFolder, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .SelectMany(file => InFile(file, Path.GetRelativePath(Repository.Root, file), atlases))
            .Concat(tutorial);
    }

    public static IEnumerable<ContentUse> InFile(string file, string shownAs, IReadOnlyCollection<string> atlases)
    {
        var isTextList = Path.GetFileNameWithoutExtension(file).EndsWith("Texts", StringComparison.Ordinal);
        foreach (var (number, line) in File.ReadLines(file).Index())
        {
            var where = $"{shownAs}:{number + 1}";
            foreach (Match sprite in SpriteLiteral().Matches(line))
            {
                var (atlas, name) = (sprite.Groups["atlas"].Value, sprite.Groups["name"].Value);

                // A name that ends in "_" is completed by a number or a colour, such as "board/fx_lightning_" and 01 to 03.
                var isPrefix = sprite.Groups["open"].Success || name.EndsWith('_');
                if (atlases.Contains(atlas) && name.Length > 0)
                {
                    yield return new(ContentKind.Sprite, $"{atlas}/{name}", where, isPrefix);
                }
            }

            foreach (Match clip in ClipArgument().Matches(line))
            {
                yield return new(ContentKind.Clip, clip.Groups["name"].Value, where, clip.Groups["open"].Success);
            }

            var texts = isTextList ? AnyIntConstant().Matches(line) : TextConstant().Matches(line);
            foreach (Match text in texts)
            {
                yield return new(ContentKind.Text, text.Groups["index"].Value, where);
            }
        }
    }

    /// <summary>"atlas/name", or the start of one: $"atlas/name_{...}" and "atlas/name_" + ...</summary>
    [GeneratedRegex("""\$?"(?<atlas>[a-z]+)/(?<name>[A-Za-z0-9_]*)(?:(?<open>\{|"\s*\+)|")""")]
    private static partial Regex SpriteLiteral();

    [GeneratedRegex("""\b(?:PlayEffect|PlayBGM|StopEffect|BoardSounds\.Play|LevelPanel)\(\s*\$?"(?<name>[A-Za-z0-9_ ]+)(?:(?<open>\{)|")""")]
    private static partial Regex ClipArgument();

    [GeneratedRegex(@"\bconst int \w*Text\s*=\s*(?<index>\d+)\s*;")]
    private static partial Regex TextConstant();

    [GeneratedRegex(@"\bconst int \w+\s*=\s*(?<index>\d+)\s*;")]
    private static partial Regex AnyIntConstant();
}

/*
 * Runs the content checks on the game's own content, where they must find nothing, and on small
 * samples with known faults, where the exact wording of each finding is compared. The samples are
 * passed in as arguments, such as a lookup for templates, a table as text or sets of known names,
 * so they don't touch the real content. Only the scan of source code needs a file, which goes into
 * a temporary folder.
 */
using TaffyTides.Dev.Check;
using TaffyTides.Engine;
using TaffyTides.Game;

namespace TaffyTides.Tools.Tests;

public sealed class ContentCheckTests : IDisposable
{
    /// <summary>
    /// A row has 13 fields split by "|": the index, then 12 texts. The cases below show eng in the
    /// third field, ru in the ninth, pl in the eleventh and sp in the last.
    /// </summary>
    private const string Good = "7|가|Go|行く|走|走|चलो|انطلق|Вперёд|Los|Start|Allez|Vamos";

    private readonly string _folder = Directory.CreateTempSubdirectory("taffy").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheGameFindsEverySpriteClipAndTextThatItAsksFor() => Assert.Empty(ContentChecks.All());

    [Fact]
    public void EveryWindowIdHasATemplateThatCarriesAWindowClass()
    {
        Assert.Empty(WindowCheck.All());

        var bare = new Template("bare", _ => { });
        // The id 99 has no name in the enum, so its path is ui/99 and finds nothing. The shop
        // window gets the bare template, and the rate window keeps its real one and must raise no
        // finding.
        var findings = WindowCheck.Check([(WindowIds)99, WindowIds.shop_window, WindowIds.rate_window],
            path => path == "ui/shop_window" ? bare : WindowTemplates.Find(path));

        Assert.Equal(
        [
            "WindowIds.99: has no template ui/99",
            "WindowIds.shop_window: has a template ui/shop_window that carries no window class",
        ], findings.Select(finding => finding.Problem.ToString()));
    }

    /// <summary>
    /// A lone space counts as empty. Arguments are compared with those of eng as a set, so "{1}
    /// {0}" agrees with "{0} of {1}", while {1} alone doesn't agree with {0}.
    /// </summary>
    [Theory]
    [InlineData(Good, null)]
    [InlineData("7|가|Go|行く|走|走|चलो|انطلق|Вперёд|Los||Allez|Vamos", "index 7: pl is empty")]
    [InlineData("7|가|Go|行く|走|走|चलो|انطلق|Вперёд|Los|Start|Allez| ", "index 7: sp is empty")]
    [InlineData("7|{0}개|{0} left|残り{0}|剩{0}|剩{0}|{0} बचे|{0} متبقية|Осталось {0}|{0} übrig|Zostało {1}|{0} restants|Quedan {0}",
        "index 7: pl has the format arguments \"{1}\" where eng has \"{0}\"")]
    [InlineData("7|{1} {0}|{0} of {1}|{1}の{0}|{1}中{0}|{1}中{0}|{0} / {1}|{0} من {1}|{0} из {1}|{0} von {1}|{0} z {1}|{0} sur {1}|{0} de {1}", null)]
    [InlineData("7|가|NULL Data|行く|走|走|चलो|انطلق|Вперёд|Los|Start|Allez|Vamos", "index 7: eng holds \"NULL Data\" or a carriage return")]
    [InlineData(Good + "\n" + Good, "repeats the index 7, whose first row is the one shown")]
    public void EveryLanguageHasATextWithTheSameFormatArguments(string table, string? problem)
    {
        var (indexes, problems) = TextTableCheck.Read(table);

        // The index is returned even when its row has a problem, and just once when the row is
        // repeated.
        Assert.Equal([7], indexes);
        Assert.Equal(problem is null ? [] : [problem], problems.Select(each => each.Message));
    }

    [Fact]
    public void ACharacterThatNoFontHasIsAProblemOfItsLanguage()
    {
        Assert.Empty(GlyphCheck.Check(Good));
        // U+10FFFD is a private-use character. It is added to the Russian text alone, so the one
        // problem must name ru.
        Assert.Equal("index 7: ru has a character that no font can draw",
            Assert.Single(GlyphCheck.Check(Good.Replace("Вперёд", "Вперёд\U0010FFFD", StringComparison.Ordinal))).Message);
    }

    [Fact]
    public void WhatTheCodeNamesAndIsMissingIsAProblemWithItsLine()
    {
        var source = Path.Combine(_folder, "Sample.cs");
        File.WriteAllLines(source,
        [
            """var a = Sprites.Get("board/item_01"); var b = Sprites.Get("board/item_99");""",
            """var c = Sprites.Numbered($"board/beam_0{number}", 3); var d = Sprites.Get("board/glow_" + kind);""",
            """var e = new Image { SpriteName = "ui/" + name }; var f = "Table/Text";""",
            """SoundManager.Instance.PlayEffect("drop"); SoundManager.Instance.PlayEffect($"star{count}"); BoardSounds.Play("thud");""",
            """private const int TitleText = 12; private const int Count = 13;""",
        ]);
        // Names built at run time are checked by their fixed start: "board/beam_0" fits beam_01,
        // "ui/" fits ui/back and "star" fits star1, but "board/glow_" fits nothing. "Table/Text"
        // is passed over, as its folder isn't among those given to the scan. TitleText is checked
        // as a text index and Count isn't, so 12 is reported and 13 is not.
        var check = new ContentNameCheck(["board/item_01", "board/beam_01", "ui/back"], ["drop", "star1"], new HashSet<int> { 11 });

        var problems = check.Check(SourceScan.InFile(source, "Sample.cs", ["board", "ui"])).Select(each => each.ToString());

        Assert.Equal(
        [
            "Sample.cs:1: sprite board/item_99: is missing",
            "Sample.cs:2: sprite board/glow_...: starts no name that exists",
            "Sample.cs:4: clip thud: is missing",
            "Sample.cs:5: text 12: is missing",
        ], problems);
    }
}

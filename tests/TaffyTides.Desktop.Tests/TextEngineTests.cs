/*
 * Lays out text in many scripts with a real TextEngine and checks the glyphs that come back: their
 * places, tints and atlas coordinates. Lay sends each request with the same font, size and
 * centring and returns a fresh TextLayout, so a test varies only the box, wrapping, scale and
 * language. Boxes are centred on the origin. Lines are told apart by glyph baselines, and visual
 * order by horizontal position.
 */
namespace TaffyTides.Desktop.Tests;

public sealed class TextEngineTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so each begins with an engine of its own at
    /// Version 0, which the two atlas tests need.
    /// </summary>
    private readonly TextEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData("Match three sweets to clear the żółć and Größe")]
    [InlineData("Собери все сладости до конца ходов")]
    [InlineData("같은 색 사탕 세 개를 맞춰 보세요")]
    [InlineData("キャンディを三つそろえて消しましょう。")]
    [InlineData("把三个相同的糖果连在一起就能消除。")]
    [InlineData("طابق ثلاث قطع حلوى من اللون نفسه")]
    public void EveryScriptWrapsInsideItsBox(string text)
    {
        var layout = Lay(text, new Vector2(220, 200), wrap: true);

        Assert.False(layout.HasMissingGlyphs || layout.Overflows);
        Assert.True(layout.Glyphs.DistinctBy(glyph => glyph.Baseline).Count() > 1);
        // A box 220 wide around zero reaches from -110 to 110.
        Assert.All(layout.Glyphs, glyph => Assert.InRange(glyph.Area.Center.X, -110, 110));
    }

    [Fact]
    public void TextShrinksToFitAndReportsWhatItCannotShow()
    {
        var natural = Lay("Colour Thunder").Bounds.Width;

        // The lower bound matters too: text must not shrink further than its box demands. At 0.2
        // of the natural width shrinking no longer suffices, and the layout has to say so.
        Assert.InRange(Lay("Colour Thunder", new Vector2(natural * 0.7f, 40)).Bounds.Width, natural * 0.6f, natural * 0.7f);
        Assert.True(Lay("Colour Thunder", new Vector2(natural * 0.2f, 40)).Overflows);
        Assert.True(Lay("a\U0010FFFD").HasMissingGlyphs);
    }

    [Fact]
    public void TextShrinksUntilItsInkIsInsideTheBox()
    {
        // A line is one em high, but the accents above capitals reach higher.
        var box = new Vector2(400, 30);
        var (plain, accented) = (Lay("ace", box, wrap: true), Lay("ÅÉÎ", box, wrap: true));

        Assert.False(plain.Overflows || accented.Overflows);
        Assert.True(accented.Bounds.Height < plain.Bounds.Height);
        // The box is 30 high around zero, so its top is at 15, with 3 of leeway.
        Assert.All(accented.Glyphs, glyph => Assert.InRange(glyph.OutlineArea.MaxY, 0, 15 + 3));
    }

    [Fact]
    public void ArabicIsJoinedAndRunsRightToLeftAroundItsNumbers()
    {
        // The blue byte of each colour tag numbers its glyphs, so the tints tell where each piece
        // of the text ended up.
        var leftToRight = Lay("[000001]سس[-] [000002]1[-][000003]2[-] [000004]و[-]").Glyphs.OrderBy(glyph => glyph.Area.MinX)
            .ToList();

        // The last word, 4, stands leftmost, the digits keep their own order, 2 then 3, and the
        // first word's two letters end at the right. The spaces yield no glyph.
        Assert.Equal([4, 2, 3, 1, 1], leftToRight.Select(glyph => (int)MathF.Round(glyph.Tint.GetValueOrDefault().B * 255)));
        // The same letter twice must have two shapes, since a joined form depends on the letter's
        // neighbours.
        Assert.NotEqual(leftToRight[^1].Uv, leftToRight[^2].Uv);
    }

    [Fact]
    public void AGroupedNumberInArabicKeepsItsOrder()
    {
        var text = "[000001]س[-] [000002]1[-][000003],[-][000004]500[-] [000005]و[-]";
        var tints = Lay(text).Glyphs.OrderBy(glyph => glyph.Area.MinX)
            .Select(glyph => (int)MathF.Round(glyph.Tint.GetValueOrDefault().B * 255)).ToList();

        // Neighbours of one tint are merged, so the three digits of 500 count once: 5 2 3 4 4 4 1
        // becomes 5 2 3 4 1.
        Assert.Equal([5, 2, 3, 4, 1], tints.Where((tint, i) => i == 0 || tint != tints[i - 1]));
    }

    /// <summary>
    /// The numbers count the characters before each permitted break: 8 in the first text falls just
    /// after カラーサンダーは.
    /// </summary>
    [Theory]
    [InlineData("カラーサンダーは同じ色のお菓子をぜんぶ消すよ。", new[] { 8, 10, 12, 19 })]
    [InlineData("バナーも途中の広告もなし。ごほうび動画はそのまま！", new[] { 4, 7, 13, 17 })]
    [InlineData("箱を見つけたら受け取ろう！", new[] { 2, 7 })]
    public void JapaneseBreaksBetweenPhrasesAndNotInsideAWord(string text, int[] phraseEnds)
    {
        var allBreaks = new List<int>();
        foreach (var width in new[] { 280, 340, 400, 460 })
        {
            var layout = Lay(text, new Vector2(width, 0), wrap: true, language: "ja");

            // Each character is one glyph, so the lines' glyph counts say where the text broke.
            var lineEnds = layout.Glyphs.GroupBy(glyph => glyph.Baseline).Select(line => line.Count()).SkipLast(1).ToList();
            // Running sums turn line lengths into places in the text: lines of 8 and 11 characters
            // end at 8 and 19.
            var breaks = lineEnds.Select((_, i) => lineEnds.Take(i + 1).Sum()).ToList();
            Assert.False(layout.Overflows);
            Assert.All(breaks, at => Assert.Contains(at, phraseEnds));
            allBreaks.AddRange(breaks);
        }

        // If no width forced a break, the checks in the loop would pass on empty lists and prove
        // nothing.
        Assert.NotEmpty(allBreaks);
    }

    [Fact]
    public void AJapanesePhraseTooLongForItsLineStillBreaks()
    {
        var layout = Lay("ぜんぶふきとばすよぜんぶふきとばすよ", new Vector2(200, 0), wrap: true, language: "ja");

        Assert.False(layout.Overflows);
        Assert.True(layout.Glyphs.DistinctBy(glyph => glyph.Baseline).Count() > 1);
    }

    [Fact]
    public void TheLanguageChoosesTheFormOfChineseCharacters() =>
        Assert.NotEqual(Lay("直", language: "ja").Glyphs[0].Uv, Lay("直", language: "zh-Hans").Glyphs[0].Uv);

    [Fact]
    public void AFullAtlasStartsAfreshAndSaysSo()
    {
        // The list is filled before Version is read, because a lazy query would not have laid out
        // anything yet.
        var glyphs = Enumerable.Range(0x4E00, 150).SelectMany(c => Lay($"{(char)c}", scale: 6).Glyphs).ToList();

        Assert.True(_engine.Version > 0);
        Assert.All(glyphs, glyph => Assert.True(glyph.OutlineUv is { MaxX: <= 1, MaxY: <= 1 }));
    }

    [Fact]
    public void ALayoutIsReusedOnlyUntilTheAtlasStartsAfresh()
    {
        var first = Lay("直").Glyphs[0];
        Assert.Equal(first, Lay("直").Glyphs[0]);

        // The glyph that fills the atlas is drawn again in its first corner, where the first glyph was.
        var character = 0x4E00;
        TextLayout filling;
        do
        {
            filling = Lay($"{(char)character++}", scale: 6);
        }
        while (_engine.Version == 0);

        // A stale layout would still point at the first corner, which the filling glyph now
        // occupies.
        Assert.False(Lay("直").Glyphs[0].OutlineUv.Overlaps(filling.Glyphs[0].OutlineUv));
    }

    private TextLayout Lay(string text, Vector2 box = default, bool wrap = false, string language = "", float scale = 1)
    {
        var layout = new TextLayout();
        _engine.Layout(new TextRequest(text, "nolja Bold", 30, 2, box, TextAlign.Center, wrap, scale, language), layout);
        return layout;
    }
}

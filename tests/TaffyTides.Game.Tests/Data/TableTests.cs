/*
 * Checks how table texts are parsed and how texts and numbers come out in each language. A test
 * replaces a table's text before Boot and then asks TableDataManager or Texts for the result, so
 * the order of these calls matters. LocalTextSetting changes the language afterwards, without
 * another boot.
 */
using System.Globalization;
using TaffyTides.Headless;

namespace TaffyTides.Game.Tests;

public sealed class TableTests
{
    /// <summary>
    /// Blanks, signs, a carriage return, a byte order mark and extra columns are tolerated. An
    /// empty line, a non-number, a missing column or a number beyond int, such as 99999999999, ends
    /// the table, so the sound row 2 after "1|x|20" is not counted.
    /// </summary>
    [Theory]
    [InlineData("0|5|10\n1| +6 |-2\r\n2|7|30|extra", 3)]
    [InlineData("0|5|10\n\n1|6|20", 1)]
    [InlineData("0|5|10\n1|x|20\n2|7|30", 1)]
    [InlineData("0|5|10\n1|6\n2|7|30", 1)]
    [InlineData("\uFEFF0|5|10\n1|6|99999999999", 1)]
    public void ATableEndsAtItsFirstEmptyOrDamagedLine(string text, int rows)
    {
        var game = new HeadlessGame().WithProgress(1);
        game.Resources.SetText(Tables.GoldBox.Path, text);
        game.Boot();

        Assert.Equal(rows, TableDataManager.Instance.m_GoldBoxStage.Count);
    }

    [Fact]
    public void ATextIsTheFirstRowOfItsIndex_InTheCurrentLanguage()
    {
        var game = new HeadlessGame().WithProgress(1);
        game.Resources.SetText(
            Tables.Text.Path, "1|ko|en|ja|zh_TW|zh_CN|hi|ar|ru|de|pl|fr|sp\n1||second||||||||||\n2||a\\nb||||||||||");
        game.Boot();
        var tables = TableDataManager.Instance;
        // The typed backslash and n become a line break, and an index without a row gives "NULL
        // Data".
        Assert.Equal(("a\nb", "NULL Data"), (tables.GetLocalizeText(2), tables.GetLocalizeText(3)));

        foreach (var code in TableDataManager.LanguageCodes)
        {
            tables.LocalTextSetting(code);
            Assert.Equal(code, tables.GetLocalizeText(1));
        }

        tables.LocalTextSetting("hi");
        // hi has a column of its own, yet asking for it gives the sp text. Row 2 is blank there
        // and yields an empty string, unlike an absent index.
        Assert.Equal(("sp", ""), (tables.GetLocalizeText(1), tables.GetLocalizeText(2)));
    }

    [Fact]
    public void ATextWithDamagedBlanksIsShownAsItStands()
    {
        var game = new HeadlessGame().WithProgress(1);
        game.Resources.SetText(Tables.Text.Path, "1||{0} and {1}||||||||||\n2||stage {0x||||||||||");
        game.Boot();

        Assert.Equal(("7 and 8", "stage {0x"), (Texts.Format(1, 7, 8), Texts.Format(2, 7)));
    }

    [Theory]
    [InlineData("ko", "1,500", "1,234,567")]
    [InlineData("en", "1,500", "1,234,567")]
    [InlineData("ja", "1,500", "1,234,567")]
    [InlineData("zh_TW", "1,500", "1,234,567")]
    [InlineData("zh_CN", "1,500", "1,234,567")]
    [InlineData("ar", "1,500", "1,234,567")]
    [InlineData("ru", "1\u00A0500", "1\u00A0234\u00A0567")]
    [InlineData("de", "1.500", "1.234.567")]
    [InlineData("fr", "1\u00A0500", "1\u00A0234\u00A0567")]
    [InlineData("sp", "1.500", "1.234.567")]
    public void NumbersAreGroupedInTheWayOfTheLanguage_NotOfTheMachine(string code, string thousand, string million)
    {
        new HeadlessGame().WithProgress(1, coins: 12450).Boot();
        TableDataManager.Instance.LocalTextSetting(code);
        var machine = CultureInfo.CurrentCulture;
        // The machine gets a culture that groups differently from en or de, so a number formatted
        // by it would show.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(code == "en" ? "de-DE" : "en-US");
        try
        {
            Assert.Equal(
                (thousand, million, "-" + thousand, "999"),
                (Texts.Grouped(1500), Texts.Grouped(1234567), Texts.Grouped(-1500), Texts.Grouped(999)));
            Assert.Equal(("1500", "01:05"), (Texts.Number(1500), Texts.Timer(TimeSpan.FromSeconds(65))));

            WorldMapUI.instance.GoldRefresh();
            // The second character of the sample is the language's separator: 12450 becomes 12.450
            // in de.
            Assert.Equal($"12{thousand[1]}450", WorldMapUI.instance.MyGold.Text);
        }
        finally
        {
            CultureInfo.CurrentCulture = machine;
        }
    }
}

using TaffyTides.Headless;

namespace TaffyTides.Game.Tests;

public sealed class TableTests
{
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
        Assert.Equal(("a\nb", "NULL Data"), (tables.GetLocalizeText(2), tables.GetLocalizeText(3)));

        foreach (var code in TableDataManager.LanguageCodes)
        {
            tables.LocalTextSetting(code);
            Assert.Equal(code, tables.GetLocalizeText(1));
        }

        tables.LocalTextSetting("hi");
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
}

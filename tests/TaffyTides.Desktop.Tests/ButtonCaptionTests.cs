using TaffyTides.Game;

namespace TaffyTides.Desktop.Tests;

/// <summary>Text buttons laid out by the real text engine, as they are drawn.</summary>
public sealed class ButtonCaptionTests : IDisposable
{
    private readonly TextEngine _text = new();
    private readonly HeadlessGame _game;
    private readonly Node _root;

    public ButtonCaptionTests()
    {
        _game = new HeadlessGame(adapt: platform => platform with { Text = _text }).Boot();
        _root = _game.Runtime.Scenes.Root.AddChild("Test");
    }

    public void Dispose()
    {
        _game.Runtime.Quit();
        _text.Dispose();
    }

    /// <summary>
    /// A caption that fits keeps the full icon; a long word gets the room of a smaller one; words that would still shrink far
    /// take two lines, which a text without spaces never does. Each stays readable and inside the button.
    /// </summary>
    [Theory]
    [InlineData("Take", 236, false, false)]
    [InlineData("Сохранить", 236, true, false)]
    [InlineData("Смотреть", 230, true, false)]
    [InlineData("Sin anuncios", 244, false, true)]
    [InlineData("Без рекламы", 244, false, true)]
    [InlineData("ゲームサービス", 260, true, false)]
    public void ALongCaptionGetsRoomRatherThanShrinkingFar(string text, float width, bool smallerIcon, bool twoLines)
    {
        var button = Button(width, text);

        Assert.Equal(twoLines, button.Caption!.Wrap);
        Assert.Equal(smallerIcon, button.Icon!.Size.X < 46);
        var layout = button.Caption.Layout(1);
        Assert.False(layout.Overflows);
        Assert.InRange(layout.SizeShare, ButtonCaption.ReadableShare, 1);
        var (caption, icon) = (Extent(button.Caption.Node, layout.Bounds.MinX, layout.Bounds.MaxX), IconExtent(button));
        Assert.True(icon.Max < caption.Min, $"icon {icon} meets caption {caption}");
        Assert.InRange(caption.Max, caption.Min, width / 2);
        Assert.InRange(icon.Min, -width / 2, icon.Max);
    }

    [Fact]
    public void AShorterCaptionGoesBackToTheFullIcon()
    {
        var button = Button(236, "Сохранить");
        button.Caption!.Text = "OK";
        _game.Step();

        Assert.Equal(46, button.Icon!.Size.X);
        Assert.Equal(1, button.Caption.Layout(1).SizeShare);
    }

    /// <summary>Moved for a long caption, the icon and caption still stand mirrored in Arabic.</summary>
    [Fact]
    public void InArabicTheMovedIconStaysAfterTheCaption()
    {
        TableDataManager.Instance.CurrentLanguage = TableDataManager.Language.AR;
        var button = _root.TextButton("Test", Hue.Green, 187, default, 236, () => { }, "icon_cloud_save");
        _game.Step();
        button.Caption!.Text = "Сохранить";
        _game.Step();

        Assert.True(button.Icon!.Size.X < 46);
        var layout = button.Caption.Layout(1);
        var (caption, icon) = (Extent(button.Caption.Node, layout.Bounds.MinX, layout.Bounds.MaxX), IconExtent(button));
        Assert.True(caption.Max < icon.Min, $"caption {caption} meets icon {icon}");
        Assert.InRange(icon.Max, icon.Min, 118);
    }

    private KitButton Button(float width, string caption)
    {
        var button = _root.TextButton("Test", Hue.Green, -1, default, width, () => { }, "icon_video");
        button.Caption!.Text = caption;
        _game.Step();
        return button;
    }

    private static (float Min, float Max) Extent(Node node, float min, float max) =>
        (node.LocalPosition.X + min, node.LocalPosition.X + max);

    private static (float Min, float Max) IconExtent(KitButton button) =>
        Extent(button.Icon!.Node, -button.Icon.Size.X / 2, button.Icon.Size.X / 2);
}

/*
 * Checks that a label, while its scale is animated, asks the text engine only for scales that
 * ScalesWhileGrowing listed beforehand. Scales stands in for the engine and records each scale
 * requested.
 */
using TaffyTides.Headless;

namespace TaffyTides.Engine.Tests;

public sealed class LabelTests
{
    [Theory]
    [InlineData(0, 1.2f)]
    [InlineData(1, 1.5f)]
    public void AGrowingLabelTakesOnlyTheScalesThatCanBePreparedForIt(float from, float to)
    {
        var text = new Scales();
        var game = new HeadlessGame(adapt: platform => platform with { Text = text });
        var root = Host.Scenes.Root.AddChild("Test");
        root.Camera = new Camera { Size = Host.Display.Height / 2f };
        var label = root.AddChild("Score").Add(new Label { Text = "60", FontSize = 28, OutlineWidth = 3 });
        var prepared = label.ScalesWhileGrowing(from, to).ToHashSet();

        label.Node.Scale = new Vector2(from);
        var list = new DrawList();
        game.Runtime.Draw(list);
        // The growth and the return to 1 take 0.8 seconds together, so the 60 frames below, one
        // second, cover both.
        label.Node.Sequence().Append(label.Node.TweenScale(to, 0.5f)).Append(label.Node.TweenScale(1, 0.3f));
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            game.Runtime.Draw(list);
        }

        // A label that grows from nothing is first drawn too small to see.
        Assert.Subset(prepared, text.Asked.Where(scale => scale * label.FontSize >= 2).ToHashSet());
    }

    private sealed class Scales : ITextEngine
    {
        public HashSet<float> Asked { get; } = [];

        public int Version => 0;

        /// <summary>
        /// The result is left without glyphs, since only the requested scale matters here.
        /// </summary>
        public void Layout(in TextRequest request, TextLayout result) => Asked.Add(request.PixelsPerUnit);
    }
}

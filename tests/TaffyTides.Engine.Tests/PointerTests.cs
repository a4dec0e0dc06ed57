/*
 * Feeds presses and releases to the input router and checks which areas, scroll views and list
 * rows respond. The router is given its events first, and Game.Step or Game.Run then plays them
 * out. Area makes a 50-unit square that records when it is entered or clicked.
 */
namespace TaffyTides.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    [Fact]
    public void AClickShorterThanAFrameReachesOnlyTheTopmostArea()
    {
        // The front area is added first, so only its canvas depth can put it on top.
        Area(Root, "front", 0).Node.Add(new Canvas { Depth = 1 });
        Area(Root, "back", 0);
        Pointer.PointerDown(At(0, 0));
        Pointer.PointerUp(At(0, 0));
        Game.Step();

        Assert.Equal(["enter front", "click front"], Calls);
    }

    [Fact]
    public void AFastDragEntersEveryAreaThatItCrossesAndClicksNone()
    {
        // The areas lie edge to edge at 0, 50, 100 and 150. The pointer reports only the two ends,
        // so 1 and 2 are found only by following the path between them.
        Array.ForEach([0, 1, 2, 3], index => Area(Root, $"{index}", index * 50));
        Pointer.PointerDown(At(0, 0));
        Pointer.PointerUp(At(150, 0));
        Game.Step();

        Assert.Equal(["enter 0", "enter 1", "enter 2", "enter 3"], Calls);
    }

    [Fact]
    public void AScrollViewTakesADragFromItsButtonsAndSpringsBackInsideItsLimits()
    {
        var content = Root.AddChild("Content");
        var view = Root.Add(new ScrollView(content) { Limits = (0, 100) });
        Area(content, "row", 0);
        Pointer.PointerDown(At(0, 0));
        // The drag goes 200 units past the limit, and the three seconds that follow let the view
        // settle back at 100.
        Pointer.PointerUp(At(0, 300));
        Game.Run(3);

        Assert.Equal(100, view.Offset);
        Assert.DoesNotContain("click row", Calls);
    }

    [Fact]
    public void ARecyclingListCoversTheViewWithItsFewRows()
    {
        var content = Root.AddChild("Content");
        var view = Root.Add(new ScrollView(content) { Limits = (0, 7400) });
        Array.ForEach([0, 1, 2, 3, 4], _ => content.AddChild("Row"));
        content.Add(new RecyclingList(view) { MinIndex = -74, FillRow = (row, _, index) => row.Name = $"{-index}" });
        view.JumpTo(4000);
        Game.Step();

        // 7400 units over 74 rows make 100 a row, so an offset of 4000 centres on row 40, with two
        // rows on either side. Indices run downwards from zero, hence the minus sign in the names.
        Assert.Equal(["38", "39", "40", "41", "42"], content.Children.Select(row => row.Name).Order());
    }

    private PointerArea Area(Node parent, string name, float x)
    {
        var area = parent.AddChild(name, x).Add(new PointerArea { Size = new Vector2(50) });
        area.Entered += _ => Calls.Add($"enter {name}");
        area.Clicked += _ => Calls.Add($"click {name}");
        return area;
    }
}

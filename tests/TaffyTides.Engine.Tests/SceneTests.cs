/*
 * Checks the order and timing of component lifecycles, waits, routines and runtime state. Recorder
 * components and callbacks write into Calls, and the tests compare that list as a whole, so an
 * extra, missing or misplaced call fails. Time passes only through Game.Step and Game.Run.
 */
namespace TaffyTides.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void ATemplateWakesWholeAndThenRunsPhaseByPhase()
    {
        var node = new Template("Pair", parent =>
        {
            parent.Add(new Recorder("a", Calls));
            parent.AddChild("Child").Add(new Recorder("b", Calls));
        }).Instantiate(Root);
        Game.Step();
        node.Destroy();
        Game.Step();

        // Each phase runs for parent and child before the next begins. There are two steps but one
        // update each, because a destroyed node gets no more.
        string[] phases = ["awake", "enable", "start", "update", "late", "disable", "destroy"];
        Assert.Equal(phases.SelectMany(phase => new[] { $"a {phase}", $"b {phase}" }), Calls);
    }

    [Fact]
    public void AnObjectReusedWithinAFrameUpdatesOnceAndDoesNotStartAgain()
    {
        var node = Root.AddChild("Pooled").Add(new Recorder("a", Calls)).Node;
        Game.Step();
        Calls.Clear();
        node.SetActive(false);
        node.SetActive(true);
        Game.Step();

        Assert.Equal(["a disable", "a enable", "a update", "a late"], Calls);
    }

    /// <summary>
    /// A second has 60 frames and a part of a frame counts as a whole one: 0.055 seconds is 3.3
    /// frames and takes 4. Even zero seconds takes one.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(0.25f, 15)]
    [InlineData(0.055f, 4)]
    [InlineData(2.5f, 150)]
    public void AWaitAndATweenTakeTheSameWholeFrames(float seconds, int frames)
    {
        // Starting late lets the rounding errors of a summed clock show, if there are any.
        Game.Step(1000);
        List<long> ends = [];
        Root.Add<Idle>().Invoke(() => ends.Add(Time.Frame - 1000), seconds);
        Root.TweenScale(2, seconds).OnComplete(() => ends.Add(Time.Frame - 1000));
        Game.Step(200);

        Assert.Equal([frames, frames], ends);
    }

    [Fact]
    public void HidingAnObjectEndsItsRoutinesAndCallsButLetsThemCleanUp()
    {
        IEnumerator<Wait> Steps()
        {
            try
            {
                yield return Wait.Seconds(1);
                Calls.Add("resumed");
            }
            finally
            {
                Calls.Add("released");
            }
        }

        var owner = Root.AddChild("Child").Add<Idle>();
        // The routine must run to its first yield at once: disposing an iterator that has not
        // begun would skip its finally block, and "released" would be missing.
        owner.StartRoutine(Steps());
        owner.Invoke(() => Calls.Add("called"), 1);
        // The parent is hidden, not the owner, so the effect has to reach down the tree.
        Root.SetActive(false);
        Root.SetActive(true);
        Game.Run(2);

        Assert.Equal(["released"], Calls);
    }

    [Fact]
    public void OnlyRealTimeRunsWhileTheScaleIsZero()
    {
        IEnumerator<Wait> After(Wait wait, string call)
        {
            yield return wait;
            Calls.Add(call);
        }

        Time.Scale = 0;
        Game.Step();
        var owner = Root.Add<Idle>();
        owner.StartRoutine(After(Wait.Seconds(0.1f), "game"));
        owner.StartRoutine(After(Wait.FixedStep, "fixed"));
        owner.StartRoutine(After(Wait.RealSeconds(0.1f), "real"));
        owner.StartRoutine(After(Wait.EndOfFrame, "end"));
        Game.Run(1);
        // The end of a frame comes even while the time scale is zero, and earlier than 0.1 real
        // seconds.
        Assert.Equal(["end", "real"], Calls);

        Time.Scale = 1;
        Game.Run(1);
        Assert.Equal(["end", "real", "fixed", "game"], Calls);
    }

    [Fact]
    public void ANewRuntimeStartsCleanAndLooksNeverMoveTheRules()
    {
        var counter = new HostLocal<int>();
        counter.Value = 5;
        var drawn = Rng.Rules.Next();

        // Creating a runtime makes it the current one, so the lines below read its state and no
        // longer that of Game.
        _ = new Runtime(Game.Runtime.Platform, seed: 1);
        Rng.Looks.Next();

        // The rules give the same first number although Looks was drawn from in between, so the
        // two streams must be separate.
        Assert.Equal((0, drawn), (counter.Value, Rng.Rules.Next()));
    }
}

/*
 * Runs tweens, sequences and animator clips on a headless game and checks where they leave the
 * Root node. Each test starts its animation, lets Game.Run or Game.Step advance the time, and then
 * reads the node's position or scale. Callbacks write to Calls, so their order and number can be
 * checked too.
 */
namespace TaffyTides.Engine.Tests;

public sealed class AnimationTests : EngineTest
{
    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        const int Steps = 2000;
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Both ends are sampled, 0 and 2000 out of 2000, so the first and last values must be
            // exactly 0 and 1.
            var values = Enumerable.Range(0, Steps + 1).Select(step => ease.Apply((float)step / Steps)).ToList();
            Assert.Equal((0, 1), (values[0], values[^1]));
            // A linear ease moves 0.0005 a step. The limit of 0.04 leaves room for steep eases,
            // and its negative side for those that swing back.
            Assert.All(values.Zip(values.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.04, 0.04));
        }
    }

    [Theory]
    [InlineData(LoopType.Restart, 2, 10)]
    [InlineData(LoopType.Yoyo, 2, 0)]
    [InlineData(LoopType.Yoyo, 3, 10)]
    [InlineData(LoopType.Incremental, 3, 30)]
    public void ALoopEndsWhereItsKindSays(LoopType type, int count, float end)
    {
        // The count is of plays, not repeats. Two Yoyo plays go to 10 and back to 0, a third ends
        // at 10 again, and three Incremental plays add up to 30.
        var tween = Root.TweenLocalMoveX(10, 0.5f).Loops(count, type);
        Game.Run(0.5f * count);

        Assert.Equal((false, end), (tween.IsActive, Root.LocalPosition.X));
    }

    [Fact]
    public void RelativeMovesAddUpAndASpeedSetsTheDuration()
    {
        Root.TweenLocalMoveX(10, 1).Relative();
        Root.TweenLocalMoveX(5, 0.5f).Relative();
        // Here 4 is a speed: 8 units take two seconds, so after one second the node is at 4.
        Root.TweenLocalMoveY(8, 4).SpeedBased().Ease(Ease.Linear);
        Game.Run(1);

        Assert.Equal(15, Root.LocalPosition.X, 0.001);
        Assert.Equal(4, Root.LocalPosition.Y, 0.001);
    }

    [Theory]
    [InlineData(true, 3, "first middle done")]
    [InlineData(false, 1, "")]
    public void CompletingASequenceRunsAllOfItAndKillingNone(bool completes, float scale, string calls)
    {
        Root.Sequence()
            .Append(Root.TweenScale(2, 1).OnComplete(() => Calls.Add("first")))
            .AppendCallback(() => Calls.Add("middle"))
            .Append(Root.TweenScale(3, 1))
            .OnComplete(() => Calls.Add("done"));
        (completes ? Tweens.Complete : (Action<object>)Tweens.Kill)(Root);
        // Time runs on after the call, so that a killed sequence that still played or called back
        // would be caught.
        Game.Run(3);

        Assert.Equal((scale, calls), (Root.Scale.X, string.Join(' ', Calls)));
    }

    [Fact]
    public void ASequencePlayedBackAndForthEndsWhereItBegan()
    {
        // The second play runs the whole sequence in reverse, 5 to 2 and then 2 to 1, and not each
        // part by itself.
        Root.Sequence().Append(Root.TweenScale(2, 0.2f)).Append(Root.TweenScale(5, 0.2f)).Loops(2, LoopType.Yoyo);
        Game.Run(1);

        Assert.Equal(1, Root.Scale.X);
    }

    [Fact]
    public void AFlagPlaysItsClipWhoseEventFiresOnce()
    {
        var animator = Root.Add(new Animator()
            .With(new Clip("Idle", 1, loop: true))
            .With(new Clip("Close", 0.2f).Scale(Root, (0, 1), (0.2f, 0)).Event(0.2f, () => Calls.Add("closed")))
            .When("CLOSE", "Close"));
        Game.Step();
        animator.SetBool("CLOSE", true);
        // The clip lasts 0.2 seconds, so its event sits on the very end and must fire there, but
        // not again in the time left.
        Game.Run(1);

        Assert.Equal(["closed"], Calls);
        Assert.Equal(0, Root.Scale.X);
    }
}

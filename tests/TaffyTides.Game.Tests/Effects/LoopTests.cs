/*
 * Runs looping and fading components against simulated time and checks position, fill or colour at
 * chosen moments. Each test takes a one-node scene from Scene, adds its component to that node,
 * then advances the game with Run or Step before it reads the result.
 */
using TaffyTides.Headless;

namespace TaffyTides.Game.Tests;

public class LoopTests
{
    // A decoration at the origin is not put back, and the move it was making runs on.
    [Theory]
    [InlineData(100, 95, 100, 100)]
    [InlineData(0, -5, -5, 0)]
    public void A_bobbing_decoration_goes_back_to_its_place_when_hidden_and_starts_afresh(float y, float fallen, float hidden, float restarted)
    {
        var (game, node) = Scene(y);
        var mover = node.Add(new Dounce());

        game.Run(0.1f + 1 + 1);
        Assert.Equal(fallen, node.LocalPosition.Y, 0.01f);
        node.SetActive(false);
        Assert.Equal(hidden, node.LocalPosition.Y, 0.01f);

        node.SetActive(true);
        mover.Actor();
        game.Run(1);
        Assert.Equal(restarted, node.LocalPosition.Y, 0.01f);
        game.Run(1.1f);
        Assert.Equal(restarted - 5, node.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void A_charge_fills_holds_empties_and_holds_again()
    {
        var (game, node) = Scene(0);
        var bar = node.Add(new Image());
        node.Add(new Charge(bar));

        var seen = new List<float>();
        // The samples fall at 2.5, 5.1, 9.9, 12.4, 15, 19.8 and 22.3 seconds in all, so the last
        // one checks that a second round begins; rounding to a tenth absorbs the small offsets.
        foreach (var seconds in (float[])[2.5f, 2.6f, 4.8f, 2.5f, 2.6f, 4.8f, 2.5f])
        {
            game.Run(seconds);
            seen.Add(MathF.Round(bar.FillAmount, 1));
        }

        Assert.Equal([0.5f, 1, 1, 0.5f, 0, 0, 0.5f], seen);
    }

    [Fact]
    public void The_fade_from_black_is_clear_half_a_second_after_it_starts()
    {
        var (game, node) = Scene(0);
        var veil = node.Add(new Image());
        node.Add(new WorldAnimationPlay(veil));

        game.Step();
        Assert.Equal(1, veil.Color.A, 0.05f);
        game.Run(0.25f);
        Assert.Equal(0.5f, veil.Color.A, 0.05f);
        game.Run(0.25f);
        Assert.Equal(0, veil.Color.A);
        // The veil is fully clear by now while the flag is still up, so the colour alone does not
        // tell that the transition is over.
        Assert.True(veil.Node.Get<WorldAnimationPlay>().isOnTransition);
        game.Run(0.55f);
        Assert.False(veil.Node.Get<WorldAnimationPlay>().isOnTransition);
    }

    private static (HeadlessGame Game, Node Node) Scene(float y)
    {
        var game = new HeadlessGame();
        Node? node = null;
        game.Runtime.Scenes.Register("Loops", scene => node = scene.AddChild("Decoration", 0, y));
        game.Runtime.Scenes.Load("Loops");
        // The registered callback has to run before node! can be returned, so the loaded scene
        // gets a frame here.
        game.Step();
        return (game, node!);
    }
}

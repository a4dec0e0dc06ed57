/*
 * Checks how SoundManager shares out voices among effects and fades from one piece of music to the
 * next. FakeAudio takes the place of the platform's audio and records starts and playing voices,
 * which Heard turns into pairs of clip and volume.
 */
using TaffyTides.Headless;

namespace TaffyTides.Game.Tests;

public sealed class SoundManagerTests
{
    private readonly FakeAudio _audio = new(["a", "b", "c", .. Enumerable.Range(0, 31).Select(number => $"pop{number}")]);
    private readonly HeadlessGame _game;

    public SoundManagerTests() => _game = new HeadlessGame(adapt: platform => platform with { Audio = _audio });

    private static SoundManager Sounds => SoundManager.Instance;

    private IEnumerable<(string?, float)> Heard => _audio.Playing.Select(voice => (voice.Clip, voice.Volume));

    [Fact]
    public void AnEffectStartsOnceAFrame_AndOnlyALoopGetsAnExtraVoice()
    {
        Sounds.PlayEffect("pop0");
        // pop0 is asked for twice in this frame but starts once. The effects pop0 to pop29 fill 30
        // voices, pop30 gets none, and the loop takes a 31st.
        for (var number = 0; number < 31; number++)
        {
            Sounds.PlayEffect($"pop{number}");
        }

        Sounds.PlayEffect("a", loop: true);

        Assert.Equal((1, 31), (_audio.Starts["pop0"], _audio.Playing.Count()));
        Assert.DoesNotContain("pop30", _audio.Starts);
    }

    [Fact]
    public void StoppingAnEffectThatHasEndedSparesTheNextOnItsVoice()
    {
        Sounds.PlayEffect("pop0");
        _game.Run(1);
        // pop1 takes over the voice that pop0 has left, so stopping pop0 by name must not silence
        // it.
        Sounds.PlayEffect("pop1");
        Sounds.StopEffect("pop0");

        Assert.Equal([("pop1", 1f)], Heard);
    }

    [Theory]
    [InlineData("b", "b")]
    [InlineData("b c", "c")]
    [InlineData("b a", "a")]
    [InlineData("stop a", "a")]
    [InlineData("stop b", "b")]
    [InlineData("b stop", null)]
    [InlineData("unknown", null)]
    public void HoweverFadesOverlap_TheMusicLastAskedForIsLeft(string requests, string? left)
    {
        Sounds.PlayBGM("a");
        _game.Run(1);
        foreach (var request in requests.Split(' '))
        {
            Action ask = request == "stop" ? () => Sounds.StopBGM(useFade: true) : () => Sounds.PlayBGM(request);
            ask();
            // Requests follow 0.2 seconds apart, so that a fade can still be running at the next
            // one.
            _game.Run(0.2f);
        }

        _game.Run(2);
        Assert.Equal(left is null ? [] : [(left, 0.5f)], Heard);
        Assert.Equal(left is not null, Sounds.isBGMPlaying);

        Sounds.StopBGM();
        Assert.Empty(Heard);
    }
}

/*
 * Measures the clips that the sound step makes, with SoundWorkshop building them and handing back
 * samples between -1 and 1. The first test holds the game's own clips to limits of length, level
 * and smoothness, and the others build short sources written in the test to check looping,
 * repeatability and error messages. Levels are in decibels relative to full scale, through
 * Decibels for a whole clip and Loudness for its loudest moment.
 */
using TaffyTides.Content;

namespace TaffyTides.Tools.Tests;

public sealed class SoundTests : IDisposable
{
    private const int Rate = 44100;

    private readonly SoundWorkshop _workshop = new();

    public void Dispose() => _workshop.Dispose();

    [Fact]
    public void The_games_clips_are_audible_even_and_free_of_clicks()
    {
        var clips = _workshop.BuildGameSounds();
        // The channel count tells the two kinds apart: stereo clips are music, mono clips are
        // effects.
        var music = clips.Where(clip => clip.Value.Length == 2).ToDictionary();
        var effects = clips.Where(clip => clip.Value.Length == 1).ToDictionary(clip => clip.Key, clip => clip.Value[0]);

        Assert.Equal(["clear_bgm", "intro_bgm", "play_bgm1", "play_bgm2", "play_bgm3"], music.Keys.Order());
        Assert.All(music.Keys, name => Assert.All(music[name], samples =>
        {
            Assert.True(samples.Length >= (name == "clear_bgm" ? 10 : 30) * Rate);
            Assert.InRange(samples.Max(Math.Abs), 0.1, 0.9);
            Assert.InRange(Decibels(samples, samples.Length), -24, -18);
            // Measures the bend where the loop joins its start. Ending on 0.10, 0.11 and starting
            // at 0.12 gives 0, while starting at 0.20 gives 0.08, a click.
            Assert.InRange(Math.Abs(samples[0] - (2 * samples[^1]) + samples[^2]), 0, 0.004);
        }));
        Assert.All(effects.Keys, name =>
        {
            Assert.InRange(effects[name].Max(Math.Abs), 0.03, 0.9);
            Assert.InRange(Loudness(effects[name]), -31, -15);
            // An effect doesn't loop, so it must begin and end close to zero to avoid a click.
            Assert.InRange(Math.Abs(effects[name][0]) + Math.Abs(effects[name][^1]), 0, 0.001);
        });

        // With an even number of effects this takes the upper of the middle two.
        var median = effects.Values.Select(Loudness).Order().ElementAt(effects.Count / 2);
        Assert.All(["drop", "blockchange", "combo1"], name =>
            Assert.True(Loudness(effects[name]) < median && effects[name].Length < 0.35 * Rate));
    }

    [Fact]
    public void A_loops_last_note_rings_on_at_its_start_and_a_rebuild_is_identical()
    {
        const string Source = "music tune level=-20 step=0.5 bar=4 room=0\nchords: C\nplay hum: . . . A4";
        // Both builds share one folder, so the Single below also proves that a clip whose source
        // is gone gets removed.
        _workshop.Build("effect gone level=-20\nplay hum: C4");

        var left = Assert.Single(_workshop.Build(Source)).Value[0];

        // One bar of four steps at 0.5 seconds is 2 seconds, or 88,200 samples; the ringing note
        // must not lengthen it.
        Assert.Equal(2 * Rate, left.Length);
        // A4 starts on the last step and its release runs past the end, so it must sound at the
        // start. At 440 Hz a tenth of a second holds 44 upward zero crossings, give or take one.
        Assert.InRange(Enumerable.Range(0, Rate / 10).Count(i => left[i] < 0 && left[i + 1] >= 0), 43, 45);
        Assert.Equal(left, _workshop.Build(Source)["tune"][0]);
    }

    [Theory]
    [InlineData("effect a level=-20\nplay hum: H4", "(2): error: 'H4' is not a note")]
    [InlineData("effect a level=-20 rom=1", "unknown option 'rom'")]
    [InlineData("effect pop level=-20\neffect Pop level=-20", "already taken")]
    [InlineData("music a level=-20 bar=2\nchords: C G\nplay hum: C4 . | D4", "bar 2 has 1 steps")]
    [InlineData("effect a level=-1\nplay hum: C4", "too high")]
    [InlineData("effect a level=-20\nplay hum volume=0: C4", "is silent")]
    public void A_faulty_source_is_reported(string source, string message)
    {
        // Unwraps the fault in case it arrives inside another exception, as parallel work would
        // throw it.
        var fault = Assert.ThrowsAny<Exception>(() => _workshop.Build(source)).GetBaseException();

        Assert.Contains(message, Assert.IsType<ContentException>(fault).Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Takes the loudest tenth of a second. A shorter last stretch is still divided by the full
    /// length, as if padded with silence: 441 samples instead of 4410 count 10 dB lower.
    /// </summary>
    private static double Loudness(double[] effect) => effect.Chunk(Rate / 10).Max(stretch => Decibels(stretch, Rate / 10));

    /// <summary>
    /// Ten times the logarithm of the mean square: a steady 0.1 gives -20, and pure silence gives
    /// minus infinity, which fails the ranges above.
    /// </summary>
    private static double Decibels(double[] samples, int length) =>
        10 * Math.Log10(samples.Sum(sample => sample * sample) / length);
}

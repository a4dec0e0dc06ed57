/*
 * Renders a clip in three stages: each distinct sound is played once, the notes are mixed into
 * channels, and one gain brings the channels to the clip's level. Music becomes two channels, each
 * one loop long, and an effect becomes one channel with its quiet end cut off. A clip that has no
 * notes, is silent or would peak above the ceiling is refused with a fault.
 */
namespace TaffyTides.Content.Sound;

/// <summary>Turns a clip's notes into finished samples at the clip's level.</summary>
internal static class Mixer
{
    private const double CeilingDecibels = -1;
    private const double TrimDecibels = -46;
    private const double TrimFade = 0.02;

    /// <summary>The ear judges a short sound by about this many seconds of it.</summary>
    private const double LoudnessWindow = 0.1;

    public static float[][] Render(Clip clip)
    {
        if (clip.Notes.Count == 0)
        {
            throw clip.Header.Fault($"'{clip.Name}' has no notes");
        }

        // Notes of equal instrument, pitch and length share one buffer, which mixing only reads;
        // volume and pan are applied later, so they need no sound of their own.
        var sounds = clip.Notes.Select(SoundOf).Distinct()
            .ToDictionary(sound => sound, sound => sound.Instrument.Play(sound.Pitch, sound.Length));
        var notes = clip.Notes.Select(note => (Note: note, Samples: sounds[SoundOf(note)])).ToArray();
        float[][] channels = clip.IsMusic ? [Loop(clip, notes, 0), Loop(clip, notes, 1)] : [OneShot(clip, notes)];
        SetLevel(clip, channels);
        return channels;
    }

    private static (Instrument Instrument, int Pitch, double Length) SoundOf(Note note) =>
        (note.Instrument, note.Pitch, note.Length);

    private static float[] OneShot(Clip clip, (Note Note, float[] Samples)[] notes)
    {
        // The extra seconds hold the echoes of the last note and keep Add from wrapping round.
        var mix = new float[notes.Max(each => Wave.Samples(each.Note.Start + Room.Tail) + each.Samples.Length)];
        foreach (var (note, samples) in notes)
        {
            Add(mix, samples, note.Start, note.Volume);
        }

        Room.Add(mix, clip.Room, 0);
        // The end is cut where it stays 46 dB below the peak, about a two-hundredth of it: a peak
        // of 0.5 gives a floor near 0.0025. In a silent mix the floor is 0, so nothing is cut and
        // SetLevel reports it.
        var floor = mix.Max(Math.Abs) * Wave.Gain(TrimDecibels);
        var heard = mix[..(Array.FindLastIndex(mix, sample => Math.Abs(sample) >= floor) + 1)];
        Wave.FadeOut(heard, TrimFade);
        return heard;
    }

    private static float[] Loop(Clip clip, (Note Note, float[] Samples)[] notes, int channel)
    {
        var mix = new float[Wave.Samples(clip.LoopLength)];
        foreach (var (note, samples) in notes)
        {
            // The squares of the two sides' factors add up to 2 at any pan, so a note keeps its
            // power as it moves. The centre gives 1 on both sides; a pan of -1 gives about 1.41 on
            // the left and 0 on the right.
            var side = channel == 0 ? -note.Pan : note.Pan;
            Add(mix, samples, note.Start, note.Volume * Math.Sqrt(1 + side));
        }

        // The room hears the end first, so that the beginning carries its echo.
        var leadIn = Math.Min(Wave.Samples(Room.Tail), mix.Length);
        float[] withLeadIn = [.. mix[^leadIn..], .. mix];
        Room.Add(withLeadIn, clip.Room, channel);
        return withLeadIn[leadIn..];
    }

    /// <summary>What rings past the end of the mix wraps round to its beginning.</summary>
    private static void Add(float[] mix, float[] samples, double start, double volume)
    {
        var offset = Wave.Samples(start);
        for (var i = 0; i < samples.Length; i++)
        {
            mix[(offset + i) % mix.Length] += (float)(samples[i] * volume);
        }
    }

    /// <summary>
    /// All channels get the same gain, which preserves the stereo balance.
    /// </summary>
    private static void SetLevel(Clip clip, float[][] channels)
    {
        // Music is judged over its whole length, an effect by its loudest tenth of a second.
        var window = clip.IsMusic ? channels[0].Length : Wave.Samples(LoudnessWindow);
        var loudness = channels.Average(channel => Loudest(channel, window));
        if (loudness == 0)
        {
            throw clip.Header.Fault($"'{clip.Name}' is silent");
        }

        var gain = (float)(Wave.Gain(clip.Level) / loudness);
        // With a level of -12 and a peak four times the loudness, about 12 dB above it, the result
        // would peak near 0 dB: 1.0 dB over the ceiling.
        var excess = (20 * Math.Log10(gain * channels.Max(channel => channel.Max(Math.Abs)))) - CeilingDecibels;
        if (excess > 0)
        {
            throw clip.Header.Fault($"'{clip.Name}' peaks {excess:F1} dB too high: lower its level");
        }

        foreach (var channel in channels)
        {
            for (var i = 0; i < channel.Length; i++)
            {
                channel[i] *= gain;
            }
        }
    }

    /// <summary>The root mean square of the loudest stretch of that many samples.</summary>
    private static double Loudest(float[] samples, int window)
    {
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i >= window ? samples[i - window] : 0;
            // Keeps a running sum over the window: with a window of 3, sample 3 enters as sample 0
            // leaves.
            energy += (samples[i] * samples[i]) - (leaving * leaving);
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }
}

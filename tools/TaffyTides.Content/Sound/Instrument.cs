/*
 * Synthesises a single note by summing decaying layers. Play first works out the frequency at
 * every sample, then has Add mix each layer into one shared buffer, and fades both ends last.
 * Layers must be filled before Play, or the note is silent.
 */
namespace TaffyTides.Content.Sound;

/// <summary>Decaying layers under one envelope and one pitch curve.</summary>
internal sealed class Instrument(Statement header)
{
    private const double HighestHertz = 14000;
    private const double VibratoHertz = 5.5;
    private const double Inaudible = 1e-4;

    private readonly double _attack = header.Take("attack", 0.003, min: 0.001);
    private readonly double _release = header.Take("release", 0.1, min: 0.005);
    private readonly double _bend = header.Take("bend", 0, min: -48, max: 48);
    private readonly double _glide = header.Take("glide", 0.05, min: 0.001);
    private readonly double _vibrato = header.Take("vibrato", 0);

    public List<Layer> Layers { get; } = [];

    public float[] Play(int pitch, double length)
    {
        var samples = new float[Wave.Samples(length + _release)];
        var hertz = new double[samples.Length];
        var inTune = Scale.Hertz(pitch);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Wave.Rate;
            // The bend starts in full and dies away: a bend of 12 begins an octave high and is
            // down to about 4.4 semitones after one glide time.
            var offset = (_bend * Math.Exp(-time / _glide)) + (_vibrato * Math.Sin(Math.Tau * VibratoHertz * time));
            hertz[i] = inTune * Scale.Ratio(offset);
        }

        // The pitch is the seed, so a note has the same noise in every build. The layers draw from
        // it in turn, so their order matters.
        var noise = new Random(pitch);
        foreach (var layer in Layers.Where(layer => layer.Ratio * inTune < HighestHertz))
        {
            Add(layer, hertz, noise, samples);
        }

        Wave.FadeIn(samples, _attack);
        Wave.FadeOut(samples, _release);
        return samples;
    }

    private static void Add(Layer layer, double[] hertz, Random noise, float[] samples)
    {
        var filter = layer.NoiseWidth > 0 ? new BandPass(layer.NoiseWidth) : null;
        // Applied once a sample, this leaves 1/e of the volume after Decay seconds. A layer of
        // volume 1 and decay 0.1 becomes inaudible, and stops, after about 0.92 s.
        var fall = Math.Exp(-1 / (layer.Decay * Wave.Rate));
        var volume = layer.Volume;
        var phase = 0.0;
        for (var i = 0; i < samples.Length && volume > Inaudible; i++)
        {
            // A layer chosen by its unbent pitch can still be bent above the limit.
            var frequency = Math.Min(hertz[i] * layer.Ratio, HighestHertz);
            samples[i] += (float)(volume * (filter?.Next((noise.NextDouble() * 2) - 1, frequency) ?? Math.Sin(phase)));
            // Adding up the phase keeps the wave unbroken while the frequency moves.
            phase += Math.Tau * frequency / Wave.Rate;
            volume *= fall;
        }
    }
}

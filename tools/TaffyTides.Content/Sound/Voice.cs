/*
 * Turns the steps of one line into timed notes. Constructing a voice takes the options that both
 * kinds of line share; Play or Follow then takes the rest, reads the bars and passes them to
 * Write, which adds the notes to the clip.
 */
namespace TaffyTides.Content.Sound;

/// <summary>Writes the notes of one "play" or "follow" line into its clip.</summary>
internal sealed class Voice(Statement line, Instrument instrument, Clip clip)
{
    private const string Rest = ".";
    private const string Hold = "-";
    private const double OffBeatVolume = 0.82;

    private readonly double _volume = line.Take("volume", 1);
    private readonly double _pan = line.Take("pan", 0, min: -1, max: 1);
    /// <summary>
    /// Sources count bars from 1, the code from 0: from=3 gives 2.
    /// </summary>
    private readonly int _firstBar = (int)line.Take("from", 1, min: 1) - 1;

    /// <summary>Plays named notes, once.</summary>
    public void Play() => Write(Bars().SelectMany(bar => bar).ToArray(), _firstBar, Scale.PitchOf);

    /// <summary>Repeats a figure, whose numbers count up the scale from the root of each bar's chord.</summary>
    public void Follow()
    {
        var bars = Bars();
        var octave = (int)line.Take("octave", max: 8);
        // "to" names the last bar played, which is also the exclusive end counted from 0: from=3
        // to=4 plays bars 2 and 3.
        var end = (int)line.Take("to", clip.Chords.Count, max: clip.Chords.Count);
        if (bars.Length == 0 || _firstBar >= end)
        {
            throw line.Fault("there is no figure, or no chord for it to follow");
        }

        for (var bar = _firstBar; bar < end; bar++)
        {
            var root = clip.Chords[bar] + (octave * Scale.Octave);
            // Degree 1 is the root itself and degree 3 lies two steps above it. Anything else
            // gives null, which Write reports.
            Write(bars[(bar - _firstBar) % bars.Length], bar,
                name => int.TryParse(name, out var degree) && degree > 0 ? root + degree - 1 : null);
        }
    }

    private string[][] Bars()
    {
        var bars = line.Body.Split('|').Select(Statement.Words).Where(bar => bar.Length > 0).ToArray();
        var uneven = Array.FindIndex(bars, bar => bar.Length != clip.StepsPerBar);
        if (clip.IsMusic && uneven >= 0)
        {
            throw line.Fault($"bar {uneven + 1} has {bars[uneven].Length} steps, not {clip.StepsPerBar}");
        }

        return clip.IsMusic && _firstBar + bars.Length > clip.Chords.Count ? throw line.Fault("more bars than chords") : bars;
    }

    private void Write(string[] steps, int bar, Func<string, int?> pitchOf)
    {
        foreach (var (index, names) in steps.Index().Where(step => step.Item is not (Rest or Hold)))
        {
            var step = (bar * clip.StepsPerBar) + index;
            // "C4 - - ." lasts three steps. Play passes all its bars as one run, so a hold can
            // cross a bar line; Follow passes single bars, so there it cannot.
            var held = 1 + steps.Skip(index + 1).TakeWhile(next => next == Hold).Count();
            var volume = clip.IsMusic && step % 2 == 1 ? _volume * OffBeatVolume : _volume;
            foreach (var name in names.Split('+'))
            {
                var pitch = pitchOf(name) ?? throw line.Fault($"'{name}' is not a note");
                clip.Notes.Add(new Note(instrument, pitch, clip.TimeOf(step), held * clip.Step, volume, _pan));
            }
        }
    }
}

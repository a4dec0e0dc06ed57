/*
 * Turns a folder of sound sources into clips whose notes are already laid out in time. The
 * constructor reads the instruments first, because each "play" or "follow" line looks its
 * instrument up by name. In both kinds of file a heading line opens an item and the lines below it
 * add to that item, until the next heading. Every line ends in Finish, which must come after all
 * its options have been taken.
 */
namespace TaffyTides.Content.Sound;

/// <summary>Reads a folder of sound sources into clips.</summary>
internal sealed class SoundLibrary
{
    private const string InstrumentsFile = "instruments.txt";

    private readonly Dictionary<string, Instrument> _instruments = [];

    // Clips become files, and some file systems ignore case.
    private readonly Dictionary<string, Clip> _clips = new(StringComparer.OrdinalIgnoreCase);

    public SoundLibrary(string folder)
    {
        ReadInstruments(Path.Combine(folder, InstrumentsFile));
        // The order in which a file system lists files is not fixed; sorting keeps the order of
        // clips the same on each machine.
        foreach (var file in Directory.GetFiles(folder, "*.sound", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            ReadClips(file);
        }
    }

    public IReadOnlyCollection<Clip> Clips => _clips.Values;

    /// <summary>
    /// Only "decay" is required. "width" is taken for noise alone, so on a "sine" line it stays
    /// unread and Finish rejects it.
    /// </summary>
    private static Layer ReadLayer(Statement line) => new(
        line.Take("ratio", 1, min: 0.01),
        line.Take("volume", 1),
        line.Take("decay", min: 0.001),
        line.Keyword == "noise" ? line.Take("width", 0.6, min: 0.01) : 0);

    /// <summary>
    /// Bar lines are mere spacing here: "C | Am F" gives three chords. The root comes from the
    /// first letter, so "Dm" asks for the step of 'D'.
    /// </summary>
    private static IEnumerable<int> ReadChords(Statement line) => Statement.Words(line.Body.Replace('|', ' ')).Select(name =>
        name is "C" or "Dm" or "Em" or "F" or "G" or "Am" && Scale.StepOf(name[0]) is { } root
            ? root
            : throw line.Fault($"'{name}' is not a chord of the key"));

    private void ReadInstruments(string file)
    {
        Instrument? instrument = null;
        foreach (var line in Statement.ReadAll(file))
        {
            switch (line.Keyword)
            {
                case "instrument":
                    instrument = new Instrument(line);
                    AddOnce(_instruments, line, instrument);
                    break;
                case "sine" or "noise" when instrument is not null:
                    instrument.Layers.Add(ReadLayer(line));
                    break;
                default:
                    throw line.Fault($"'{line.Keyword}' does not belong here");
            }

            line.Finish();
        }
    }

    private void ReadClips(string file)
    {
        Clip? clip = null;
        foreach (var line in Statement.ReadAll(file))
        {
            switch (line.Keyword)
            {
                case "effect" or "music":
                    clip = new Clip(line);
                    AddOnce(_clips, line, clip);
                    break;
                // Chords must stand above the music's "play" and "follow" lines, which check
                // against the chords read so far.
                case "chords" when clip is not null:
                    clip.Chords.AddRange(ReadChords(line));
                    break;
                case "play" when clip is not null:
                    VoiceOf(line, clip).Play();
                    break;
                case "follow" when clip is not null:
                    VoiceOf(line, clip).Follow();
                    break;
                default:
                    throw line.Fault($"'{line.Keyword}' does not belong here");
            }

            line.Finish();
        }
    }

    private Voice VoiceOf(Statement line, Clip clip) =>
        new(line, _instruments.GetValueOrDefault(line.Name) ?? throw line.Fault($"no instrument is called '{line.Name}'"), clip);

    private static void AddOnce<T>(Dictionary<string, T> known, Statement line, T item)
    {
        // A clip's name becomes a file name, hence no slashes. TryAdd comes last, so a rejected
        // name is not stored.
        if (line.Name.Length == 0 || line.Name.IndexOfAny(['/', '\\']) >= 0 || !known.TryAdd(line.Name, item))
        {
            throw line.Fault($"the name '{line.Name}' is unusable or already taken");
        }
    }
}

/*
 * Renders each clip to its own file, after the whole library has been read, so a faulty source
 * stops the step before any output is deleted.
 */
namespace TaffyTides.Content.Sound;

/// <summary>Synthesises the sources in Assets/Sound into one WAV file a clip.</summary>
public sealed class SoundStep : IContentStep
{
    public string Name => "Sound";

    public IReadOnlyList<string> Inputs => ["Assets/Sound", "tools/TaffyTides.Content/Sound"];

    public void Run(ContentPaths paths)
    {
        var clips = new SoundLibrary(Path.Combine(paths.Assets, Name)).Clips;
        string FileOf(Clip clip) => Path.Combine(paths.Output, clip.Name + ".wav");

        foreach (var stale in Directory.GetFiles(paths.Output).Except(clips.Select(FileOf)))
        {
            File.Delete(stale);
        }

        // Clips with the most notes start first, so that a long one is not left running alone at
        // the end.
        clips.OrderByDescending(clip => clip.Notes.Count).ForEachInParallel(clip => Wave.Write(FileOf(clip), Mixer.Render(clip)));
    }
}

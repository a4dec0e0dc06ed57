using TaffyTides.Hosting;

namespace TaffyTides.Dev.Check;

/// <summary>The checks of the texts and their glyphs, and of every sprite, clip and text that the game asks for, against the built content.</summary>
public static class ContentChecks
{
    public static string TextTable => Path.Combine(Repository.Assets, "Table", "Text.txt");

    public static string GameSources => Path.Combine(Repository.Root, "src", "TaffyTides.Game");

    public static IEnumerable<Finding> All()
    {
        var table = File.ReadAllText(TextTable);
        var (texts, problems) = TextTableCheck.Read(table);
        var sprites = SpriteManifest.Built.Names;
        var clips = new DirectoryInfo(Path.Combine(ContentFolder.Find(), "Sound")).EnumerateFiles("*.wav")
            .Select(file => Path.GetFileNameWithoutExtension(file.Name)).ToHashSet();
        var atlases = sprites.Select(name => name[..Math.Max(0, name.IndexOf('/'))]).ToHashSet();
        var uses = SourceScan.Of(GameSources, atlases).Concat(ContentTour.Run()).Concat(KindRowUses.All());
        return problems.Concat(GlyphCheck.Check(table)).Select(problem => new Finding(TextTable, problem))
            .Concat(new ContentNameCheck(sprites, clips, texts).Check(uses));
    }
}

/*
 * Reads sprites.json once, in the constructor, into a lookup of sprites by name and a list of
 * textures. A sprite refers to its texture by index in that list, so the two must be filled in
 * step. Built makes the shared instance on first use, from the folder that ContentFolder finds.
 */
using System.Text.Json;

namespace TaffyTides.Hosting;

/// <summary>The list of baked sprites. It never changes once read, so any number of hosts may share one.</summary>
public sealed class SpriteManifest : ISpriteSource
{
    /// <summary>
    /// Lazy keeps a failure too: if the first read throws, later reads of Built throw the same
    /// exception without trying again.
    /// </summary>
    private static readonly Lazy<SpriteManifest> BuiltManifest = new(() => new SpriteManifest(ContentFolder.Find()));

    private readonly Dictionary<string, Sprite> _sprites = [];
    private readonly List<BakedTexture> _textures = [];

    public SpriteManifest(string contentFolder)
    {
        using var json = JsonDocument.Parse(SafeFile.Read(PathIn(contentFolder)));
        foreach (var texture in json.RootElement.GetProperty("textures").EnumerateArray())
        {
            var page = Numbers(texture, "size");
            foreach (var sprite in texture.GetProperty("sprites").EnumerateObject())
            {
                var (place, slice) = (Numbers(sprite.Value, "place"), Numbers(sprite.Value, "slice"));
                // The texture is added only after its sprites, so the count is the index it will
                // get. Place is divided by the page size: 256, 0, 128, 64 on a 512 by 512 page
                // becomes 0.5, 0, 0.25, 0.125. A name that occurs twice keeps its last entry.
                _sprites[sprite.Name] = new Sprite(
                    sprite.Name,
                    _textures.Count,
                    new Rect(place[0] / page[0], place[1] / page[1], place[2] / page[0], place[3] / page[1]),
                    new Vector2(Numbers(sprite.Value, "size")),
                    new Insets(slice[0], slice[1], slice[2], slice[3]));
            }

            var files = texture.GetProperty("files").EnumerateArray()
                .Select(file => Path.Combine(contentFolder, "Art", $"{file}"));
            _textures.Add(new BakedTexture([.. files], texture.GetProperty("onDemand").GetBoolean()));
        }
    }

    /// <summary>The art that was built with this program.</summary>
    public static SpriteManifest Built => BuiltManifest.Value;

    /// <summary>The textures, by <see cref="Sprite.Texture"/>.</summary>
    public IReadOnlyList<BakedTexture> Textures => _textures;

    public IReadOnlyCollection<string> Names => _sprites.Keys;

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);

    /// <summary>
    /// ContentFolder also looks for this path to recognise the right folder, so moving the file
    /// changes that search too.
    /// </summary>
    internal static string PathIn(string contentFolder) => Path.Combine(contentFolder, "Art", "sprites.json");

    private static float[] Numbers(JsonElement owner, string name) =>
        [.. owner.GetProperty(name).EnumerateArray().Select(number => number.GetSingle())];
}

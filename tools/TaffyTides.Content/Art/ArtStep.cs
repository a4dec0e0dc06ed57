/*
 * Turns the drawings into texture pages in an order that matters: read, pack, render each drawing
 * into the cache, bake the pages from the cache, write the manifest, and delete what is no longer
 * named. Packing needs just the sizes, so it comes before any rendering. Cache and page files
 * carry a hash in their names, which lets an unchanged drawing or page be skipped and tells
 * KeepOnly which files are stale.
 */
using System.Text.Json;
using SkiaSharp;

namespace TaffyTides.Content.Art;

/// <summary>
/// Bakes the SVG sources into textures at one and two pixels to the design unit, and lists them in sprites.json.
/// </summary>
public sealed class ArtStep : IContentStep
{
    private const int FineScale = 2;
    private const string Manifest = "sprites.json";

    public string Name => "Art";

    public IReadOnlyList<string> Inputs { get; } = ["Assets/Art", "tools/TaffyTides.Content/Art"];

    public void Run(ContentPaths paths)
    {
        // UnionBy keeps the first of two equal names, so a source drawing called "ui/white" would
        // replace the built-in one.
        var drawings = ArtLibrary.Read(Path.Combine(paths.Assets, "Art"))
            .UnionBy(ArtLibrary.BuiltIn, drawing => drawing.Name).ToList();
        var pages = AtlasPacker.Pack(drawings);

        // Files are named after their content, so one that exists is up to date.
        drawings.DistinctBy(CacheName).Where(drawing => !File.Exists(Path.Combine(paths.Cache, CacheName(drawing))))
            .ToList().ForEachInParallel(drawing =>
            {
                // Rendered at the fine scale alone, since Bake derives the coarse page from the
                // fine one.
                using var image = drawing.Render(FineScale);
                Png.Write(image, Path.Combine(paths.Cache, CacheName(drawing)));
            });
        // Has to wait for the cache, which Bake reads. A page is baked again if either of its two
        // files is missing.
        pages.Where(page => !FileNames(page).All(name => File.Exists(Path.Combine(paths.Output, name))))
            .ToList().ForEachInParallel(page => Bake(page, paths));

        WriteManifest(pages, Path.Combine(paths.Output, Manifest));
        KeepOnly(paths.Output, pages.SelectMany(FileNames).Append(Manifest));
        KeepOnly(paths.Cache, drawings.Select(CacheName));
    }

    /// <summary>
    /// The hash covers the SVG text and not the name, so equal drawings, such as the built-in white
    /// squares, share one file. That is why Run filters by this name first: two threads would
    /// otherwise write the same file.
    /// </summary>
    private static string CacheName(Drawing drawing) => drawing.Hash + ".png";

    /// <summary>
    /// The coarse file comes first; Bake pairs its images with these names by position.
    /// </summary>
    private static string[] FileNames(AtlasPage page) => [$"{page.Name}.{page.Hash}@1x.png", $"{page.Name}.{page.Hash}@2x.png"];

    private static void Bake(AtlasPage page, ContentPaths paths)
    {
        using var surface = SKSurface.Create(new SKImageInfo(page.Size.Width * FineScale, page.Size.Height * FineScale));
        foreach (var (drawing, place) in page.Sprites)
        {
            using var image = SKImage.FromEncodedData(Path.Combine(paths.Cache, CacheName(drawing)));
            var corner = SKMatrix.CreateTranslation(place.Left * FineScale, place.Top * FineScale);
            // Clamping repeats the image's edge pixels beyond its bounds, and that is what fills
            // the margin drawn below.
            using var extruded = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, corner);
            using var paint = new SKPaint { Shader = extruded };
            // Grows the place by the margin in design units and then scales it: a sprite at 2 to
            // 12 with a padding of 2 covers 0 to 14, or pixels 0 to 28.
            var padded = SKRectI.Inflate(place, page.Padding, page.Padding);
            surface.Canvas.DrawRect(SKMatrix.CreateScale(FineScale, FineScale).MapRect(padded), paint);
        }

        using var fine = surface.Snapshot();
        using var half = SKSurface.Create(new SKImageInfo(page.Size.Width, page.Size.Height));
        // At exactly half the size, linear filtering samples midway between four pixels and so
        // averages each two by two block. Another FineScale would lose that.
        half.Canvas.DrawImage(fine, SKRect.Create(page.Size), new SKSamplingOptions(SKFilterMode.Linear));
        using var coarse = half.Snapshot();
        foreach (var (image, name) in new[] { coarse, fine }.Zip(FileNames(page)))
        {
            Png.Write(image, Path.Combine(paths.Output, name));
        }
    }

    private static void WriteManifest(List<AtlasPage> pages, string path)
    {
        // Places and sizes stay in design units for both files. A page holds sprites of a single
        // atlas and is never empty, so its first sprite can answer for onDemand.
        var textures = pages.Select(page => new
        {
            files = FileNames(page),
            size = new[] { page.Size.Width, page.Size.Height },
            onDemand = page.Sprites[0].Drawing.Atlas == AtlasPacker.Scenes,
            sprites = page.Sprites.ToDictionary(sprite => sprite.Drawing.Name, sprite => new
            {
                place = new[] { sprite.Place.Left, sprite.Place.Top, sprite.Place.Right, sprite.Place.Bottom },
                size = new[] { sprite.Drawing.Size.X, sprite.Drawing.Size.Y },
                slice = sprite.Drawing.Slice ?? [0, 0, 0, 0],
            }),
        });
        File.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(new { textures }));
    }

    /// <summary>
    /// Deletes each file directly in the folder whose name isn't listed, so nothing else may keep
    /// files there.
    /// </summary>
    private static void KeepOnly(string folder, IEnumerable<string> names)
    {
        foreach (var stale in Directory.GetFiles(folder).ExceptBy(names, Path.GetFileName))
        {
            File.Delete(stale);
        }
    }
}

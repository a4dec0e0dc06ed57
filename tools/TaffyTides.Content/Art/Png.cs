/*
 * Encodes a picture as PNG and puts it in place by way of a temporary file beside the target.
 */
using SkiaSharp;

namespace TaffyTides.Content.Art;

/// <summary>Writes pictures quickly, and never leaves half a file.</summary>
internal static class Png
{
    private static readonly SKPngEncoderOptions Quick = new(SKPngEncoderFilterFlags.Up, zLibLevel: 2);

    public static void Write(SKImage image, string path)
    {
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(Quick) ?? throw new IOException($"Could not encode {path}");
        File.WriteAllBytes(path + ".tmp", data.AsSpan());
        // The old picture is replaced only once the new one is fully written, so a failed write
        // leaves it as it was.
        File.Move(path + ".tmp", path, overwrite: true);
    }
}

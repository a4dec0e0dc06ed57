namespace TaffyTides.Hosting;

/// <summary>Replaces a file so that a reader, or a crash, meets either the old contents or the new.</summary>
internal static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool waitForDisk)
    {
        var temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(bytes);
            file.Flush(waitForDisk);
        }

        File.Move(temporary, path, overwrite: true);
    }
}

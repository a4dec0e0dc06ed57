using System.Text;
using ICSharpCode.SharpZipLib.Zip;

namespace TaffyTides.Game;

/// <summary>Opens the password-protected archives that the content is packed in.</summary>
public static class ZipManager
{
    /// <summary>Many times the largest stage or table, and small enough that a hostile archive cannot exhaust memory.</summary>
    public const int MaxEntryBytes = 4 * 1024 * 1024;

    private const int ChunkBytes = 2048;

    /// <summary>The text of an archive's first entry, or null when it has none.</summary>
    /// <param name="password">The hexadecimal digits of the password's UTF-16LE bytes.</param>
    /// <exception cref="InvalidDataException">The archive is damaged or too large, or the password is wrong.</exception>
    public static string? UnZipText(Stream stream, string password)
    {
        try
        {
            // The directory is used, not the local headers: writers that stream leave the sizes out of those.
            using var archive = new ZipFile(stream, leaveOpen: true) { Password = DecodePassword(password) };
            return archive.Count == 0 ? null : ReadEntry(archive, archive[0]);
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            // What the library throws depends on which bytes are damaged.
            throw new InvalidDataException($"The archive cannot be read: {failure.Message}", failure);
        }
    }

    /// <summary>Decodes UTF-8 text, leaving out a byte-order mark.</summary>
    public static string DecodeText(ReadOnlySpan<byte> bytes)
    {
        var mark = Encoding.UTF8.Preamble;
        return Encoding.UTF8.GetString(bytes.StartsWith(mark) ? bytes[mark.Length..] : bytes);
    }

    private static string DecodePassword(string hex) =>
        Encoding.Unicode.GetString(Convert.FromHexString(hex.AsSpan(0, hex.Length / 2 * 2)));

    private static string ReadEntry(ZipFile archive, ZipEntry entry)
    {
        using var source = archive.GetInputStream(entry);
        using var buffer = new MemoryStream();
        var checksum = new ICSharpCode.SharpZipLib.Checksum.Crc32();
        var chunk = new byte[ChunkBytes];
        while (source.Read(chunk) is > 0 and var count)
        {
            if (buffer.Length + count > MaxEntryBytes)
            {
                throw new InvalidDataException($"The archive's entry is larger than {MaxEntryBytes} bytes.");
            }

            buffer.Write(chunk, 0, count);
            checksum.Update(new ArraySegment<byte>(chunk, 0, count));
        }

        // Entries encrypted with AES carry their own authentication and no checksum.
        if (entry.AESKeySize == 0 && checksum.Value != entry.Crc)
        {
            throw new InvalidDataException("The archive's entry does not match its checksum.");
        }

        return DecodeText(buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
    }
}

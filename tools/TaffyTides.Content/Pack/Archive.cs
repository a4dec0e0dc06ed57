using System.Text;
using ICSharpCode.SharpZipLib.Zip;

namespace TaffyTides.Content.Pack;

/// <summary>Writes the password zip archives that the game reads.</summary>
public static class Archive
{
    public static bool IsArchive(ReadOnlySpan<byte> bytes) => bytes.StartsWith("PK"u8);

    /// <summary>An archive of one entry, in the traditional encryption that every zip tool opens.</summary>
    /// <param name="passwordHex">The hexadecimal digits of the password's UTF-16LE bytes.</param>
    public static byte[] Create(string entryName, byte[] contents, string passwordHex)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipOutputStream(bytes) { UseZip64 = UseZip64.Off })
        {
            zip.Password = Encoding.Unicode.GetString(Convert.FromHexString(passwordHex.AsSpan(0, passwordHex.Length / 2 * 2)));
            var checksum = new ICSharpCode.SharpZipLib.Checksum.Crc32();
            checksum.Update(contents);
            zip.PutNextEntry(new ZipEntry(entryName) { Size = contents.Length, Crc = checksum.Value });
            zip.Write(contents);
        }

        return bytes.ToArray();
    }
}

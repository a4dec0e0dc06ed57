/*
 * Passes each call on to Host.Files after Normal has turned the path's backslashes into slashes.
 * Text is written as UTF-8 without a byte order mark and read back through ZipManager.DecodeText.
 */
using System.Text;

namespace TaffyTides.Game;

/// <summary>Plain files, by paths with either kind of slash. Failures are an <see cref="IOException"/>.</summary>
public static class JFileMgr
{
    public static void File_Create_String(string path, string text) => File_Create(path, Encoding.UTF8.GetBytes(text));

    public static string File_Read_String(string path) => ZipManager.DecodeText(Host.Files.Read(Normal(path)));

    public static void File_Create(string path, byte[] bytes) => Host.Files.Write(Normal(path), bytes);

    public static bool File_Exist(string path) => Host.Files.FileExists(Normal(path));

    public static void File_Delete(string path) => Host.Files.Delete(Normal(path));

    public static void File_Move(string from, string to) => Host.Files.Move(Normal(from), Normal(to));

    public static bool Directory_Exist(string path) => Host.Files.DirectoryExists(Normal(path));

    public static void Directory_Create(string path) => Host.Files.CreateDirectory(Normal(path));

    /// <summary>
    /// Only the slashes change: Data\Stage/1.txt becomes Data/Stage/1.txt, while dots and a missing
    /// root stay as they are.
    /// </summary>
    private static string Normal(string path) => path.Replace('\\', '/');
}

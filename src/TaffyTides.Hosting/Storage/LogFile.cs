using System.Text;

namespace TaffyTides.Hosting;

/// <summary>The debug log: a file that, once full, becomes the one older file that is kept. It never throws.</summary>
public sealed class LogFile(string path, int maxBytes = LogFile.DefaultMaxBytes) : IDebugLog
{
    public const string FileName = "game.log";
    public const int DefaultMaxBytes = 512 * 1024;

    private readonly Lock _gate = new();

    public void Info(string message) => Write("info", message);

    public void Warning(string message) => Write("warning", message);

    public void Error(string message) => Write("error", message);

    private void Write(string level, string message)
    {
        var text = Encoding.UTF8.GetBytes($"{DateTime.UtcNow:O} {level} {message}");
        byte[] line = [.. text.AsSpan(0, Math.Min(text.Length, maxBytes - 1)), (byte)'\n'];
        lock (_gate)
        {
            try
            {
                // What is not a file of the log's own, such as a link, is moved out of the way like a full log.
                var file = new FileInfo(path);
                if (file.LinkTarget is not null || (file.Exists && file.Length + line.Length > maxBytes))
                {
                    file.MoveTo(path + ".old", overwrite: true);
                }

                try
                {
                    SafeFile.Append(path, line);
                }
                catch (UnfitFileException)
                {
                    File.Move(path, path + ".old", overwrite: true);
                    SafeFile.Append(path, line);
                }
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report this, and a full disk must not end the game.
            }
        }
    }
}

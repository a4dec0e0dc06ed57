using System.Runtime.InteropServices;

namespace TaffyTides.Desktop;

/// <summary>The last rites after an unhandled exception.</summary>
internal static class CrashLog
{
    /// <summary>Saves the store, writes the log, and tells the user where it is.</summary>
    public static void Report(object fault, DataFolder data)
    {
        data.Prefs.Save();
        var path = Path.Combine(data.Path, $"crash-{DateTime.UtcNow:yyyyMMdd-HHmmss}.log");
        var text = $"Taffy Tides {DesktopApplication.ProductVersion} on {RuntimeInformation.OSDescription}\n{fault}\n";
        try
        {
            // Created new, so that nothing planted under the name is written through.
            using (var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(System.Text.Encoding.UTF8.GetBytes(text));
            }

            Console.Error.WriteLine($"Taffy Tides has crashed. The details are in {path}");
        }
        catch (Exception unwritable) when (unwritable is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Taffy Tides has crashed, and {path} could not be written.\n{text}");
        }
    }
}

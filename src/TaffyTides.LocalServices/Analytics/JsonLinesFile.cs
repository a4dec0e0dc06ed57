/*
 * Appends records to a log of bounded size. Append builds the whole line in memory, with the
 * caller's callback adding the fields, then moves a full file aside and writes the line in one
 * call.
 */
using System.Buffers;
using System.Text.Json;

namespace TaffyTides.LocalServices;

/// <summary>A file in the data folder with a JSON object a line. When full it replaces its one older generation.</summary>
internal sealed class JsonLinesFile(string name)
{
    private const int MaxBytes = 512 * 1024;

    private bool _hasWarned;

    public void Append(Action<Utf8JsonWriter> writeFields)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            writeFields(json);
            json.WriteEndObject();
        }

        // The writer must be disposed by now: that flushes its JSON into the buffer, ahead of the
        // line break.
        line.Write("\n"u8);
        var files = Host.Files;
        var path = Path.Combine(files.DataFolder, name + ".jsonl");
        try
        {
            if (files.FileExists(path) && files.Length(path) + line.WrittenCount > MaxBytes)
            {
                // For example, analytics.jsonl becomes analytics.old.jsonl, and the append below
                // starts a new file.
                files.Move(path, Path.ChangeExtension(path, ".old.jsonl"));
            }

            files.Append(path, line.WrittenSpan);
        }
        catch (IOException failure)
        {
            // One warning per instance keeps a lasting disk fault from filling the log.
            if (!_hasWarned)
            {
                Host.Log.Warning($"{path} cannot be written: {failure.Message}");
            }

            _hasWarned = true;
        }
    }
}

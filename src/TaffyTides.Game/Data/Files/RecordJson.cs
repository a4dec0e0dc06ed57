using System.Text.Encodings.Web;
using System.Text.Json;

namespace TaffyTides.Game;

/// <summary>Records as JSON text: public fields in declaration order, enumerations by name.</summary>
public static class RecordJson
{
    // A belt record is JSON inside a JSON string; the default encoder would make its quotes unreadable.
    internal static readonly JsonSerializerOptions Options = new(RecordJsonContext.Default.Options)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Reads a record. Fields without a key keep the value they have in a new record.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json)
        where T : class => JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The text holds no record.");

    /// <summary>Reads a record, or gives null when the text is not one.</summary>
    public static T? TryRead<T>(string? json)
        where T : class
    {
        try
        {
            return string.IsNullOrEmpty(json) ? null : Read<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

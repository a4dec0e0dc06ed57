/*
 * Stores records as JSON through the host's files, using serializers generated at build time for
 * Profile and SavedCopy. Read answers null and Write answers false on the failures they catch, so
 * callers choose their own fallback. Another record type needs its own JsonSerializable attribute.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace TaffyTides.LocalServices;

/// <summary>Reads and writes the game service's files. A failure is logged and answered, never thrown.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Profile))]
[JsonSerializable(typeof(SavedCopy))]
internal sealed partial class ServiceFiles : JsonSerializerContext
{
    /// <summary>Null when the file is missing, unreadable or damaged.</summary>
    public static T? Read<T>(string path, JsonTypeInfo<T> type)
        where T : class
    {
        try
        {
            // The strict options above make a record with a missing constructor value, or a null
            // where none is allowed, fail with a JsonException, so it too is read as null.
            return Host.Files.FileExists(path) ? JsonSerializer.Deserialize(Host.Files.Read(path), type) : null;
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            Host.Log.Warning($"{path} cannot be read: {failure.Message}");
            return null;
        }
    }

    public static bool Write<T>(string path, T record, JsonTypeInfo<T> type) =>
        Try(path, () => Host.Files.Write(path, JsonSerializer.SerializeToUtf8Bytes(record, type)));

    /// <summary>
    /// Write runs through here, and LocalGameService uses it directly to create its folder. Only an
    /// IOException becomes false; other exceptions reach the caller.
    /// </summary>
    public static bool Try(string path, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (IOException failure)
        {
            Host.Log.Warning($"{path} cannot be written: {failure.Message}");
            return false;
        }
    }
}

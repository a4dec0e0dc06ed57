using System.Text.Json.Serialization;

namespace TaffyTides.Game;

/// <summary>The generated readers and writers of every record that is kept as JSON.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    RespectNullableAnnotations = true,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(Stage))]
[JsonSerializable(typeof(ConveyerBeltInfo))]
[JsonSerializable(typeof(MysteryData))]
[JsonSerializable(typeof(S_TreeData))]
[JsonSerializable(typeof(StageSaveData))]
[JsonSerializable(typeof(GameData))]
internal sealed partial class RecordJsonContext : JsonSerializerContext;

/*
 * Builds a GameSettings object from JSON and stops the start-up at the first thing wrong in a
 * file. Load applies the main file over the defaults of a new object and validates the result,
 * then does the same with the override on the same object. Bind and Validate both walk that object
 * by reflection, so the settings classes themselves decide which keys exist and which values pass.
 */
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using System.Text.Json;
using TaffyTides.Game;

namespace TaffyTides.Hosting;

/// <summary>Reads <c>settings.json</c>, and an override file that replaces only the keys it names.</summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";

    /// <summary>Far more than a settings file needs.</summary>
    private const long MaxBytes = 1 << 20;

    private static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The nearest settings file at or above the program: beside it, or at the checkout's root.</summary>
    public static string Find()
    {
        // Parent is null at the root, which ends the walk. The first hit wins, so a file beside
        // the program hides one further up.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Path.Combine(folder.FullName, FileName) is var path && File.Exists(path))
            {
                return path;
            }
        }

        throw new StartupException($"There is no {FileName} beside the program.");
    }

    /// <exception cref="StartupException">A file cannot be read, or a value is not allowed.</exception>
    public static GameSettings Load(string? overrideFile = null)
    {
        var (settings, main) = (new GameSettings(), Find());
        Apply(main, settings);
        // Checked before the override is applied, so the main file must be valid by itself and a
        // message blames the file that brought the bad value.
        Validate(main, settings);
        if (overrideFile is not null)
        {
            Apply(overrideFile, settings);
            Validate(overrideFile, settings);
        }

        // Decided after both files, so either can set the folder. The fallback is the main file's
        // folder, even when an override was given.
        if (settings.Editor.ProjectDir.Length == 0)
        {
            settings.Editor.ProjectDir = Path.GetDirectoryName(main) ?? "";
        }

        return settings;
    }

    private static void Apply(string file, GameSettings settings)
    {
        try
        {
            using var document = JsonDocument.Parse(SafeFile.Read(file, MaxBytes), Lenient);
            Bind(file, document.RootElement, settings, prefix: "");
        }
        catch (JsonException fault)
        {
            throw new StartupException($"{file}: line {fault.LineNumber + 1} is not valid JSON.", fault);
        }
        catch (Exception fault)
            when (fault is IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
        {
            throw new StartupException($"{file}: cannot be read: {fault.Message}", fault);
        }
    }

    private static void Bind(string file, JsonElement json, object section, string prefix)
    {
        if (json.ValueKind != JsonValueKind.Object)
        {
            var place = prefix.Length == 0 ? "the file" : prefix.TrimEnd('.');
            throw new StartupException($"{file}: {place} must be a JSON object.");
        }

        foreach (var entry in json.EnumerateObject())
        {
            // A line break inside a key would split the one-line message. Prefixes add up with
            // depth: ProjectDir inside Editor gives Editor.ProjectDir.
            var key = prefix + entry.Name.ReplaceLineEndings(" ");
            var property = PropertiesOf(section)
                .FirstOrDefault(each => each.Name.Equals(entry.Name, StringComparison.OrdinalIgnoreCase))
                ?? throw new StartupException($"{file}: {key} is not a setting.");
            if (SectionAt(property, section) is { } inner)
            {
                Bind(file, entry.Value, inner, key + ".");
            }
            else
            {
                var (value, expected) = Read(entry.Value, property.PropertyType);
                // Null from Read means the value was refused. A key given twice is set twice, so
                // the last one wins.
                property.SetValue(section, value ?? throw new StartupException($"{file}: {key} must be {expected}."));
            }
        }
    }

    /// <summary>
    /// Enums are matched first because GetTypeCode gives an enum the code of its underlying
    /// integer. Int32 refuses 2.5 and 3000000000; Single refuses 1e40, which GetSingle turns into
    /// infinity.
    /// </summary>
    private static (object? Value, string Expected) Read(JsonElement json, Type type)
    {
        var (isNumber, isText) = (json.ValueKind == JsonValueKind.Number, json.ValueKind == JsonValueKind.String);
        var isSwitch = json.ValueKind is JsonValueKind.True or JsonValueKind.False;
        return Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => (isText ? ReadName(json, type) : null, $"one of {string.Join(", ", Enum.GetNames(type))}"),
            TypeCode.Boolean => (isSwitch ? json.GetBoolean() : null, "true or false"),
            TypeCode.Int32 => (isNumber && json.TryGetInt32(out var whole) ? whole : null, "a whole number"),
            TypeCode.Single => (isNumber && float.IsFinite(json.GetSingle()) ? json.GetSingle() : null, "a number"),
            TypeCode.Double => (isNumber && double.IsFinite(json.GetDouble()) ? json.GetDouble() : null, "a number"),
            TypeCode.String => (isText && json.GetString() is { } text && !text.Contains('\0') ? text : null, "a text in quotes"),
            _ when type == typeof(string[]) => (ReadTexts(json), "a list of texts"),
            _ => throw new NotSupportedException($"A setting cannot be a {type.Name}."),
        };
    }

    /// <summary>
    /// TryParse also takes digits, so "99" would pass as a value without a name; IsDefined refuses
    /// it.
    /// </summary>
    private static object? ReadName(JsonElement json, Type type) =>
        Enum.TryParse(type, json.GetString(), ignoreCase: true, out var name) && Enum.IsDefined(type, name) ? name : null;

    private static string?[]? ReadTexts(JsonElement json) =>
        json.ValueKind == JsonValueKind.Array && json.EnumerateArray().All(each => each.ValueKind == JsonValueKind.String)
            ? [.. json.EnumerateArray().Select(each => each.GetString())]
            : null;

    /// <summary>
    /// Looks at properties the file did not name as well, so defaults must pass too. Keys are
    /// reported in camel case, such as editor.projectDir.
    /// </summary>
    private static void Validate(string file, object section, string prefix = "")
    {
        foreach (var property in PropertiesOf(section))
        {
            var key = prefix + JsonNamingPolicy.CamelCase.ConvertName(property.Name);
            if (SectionAt(property, section) is { } inner)
            {
                Validate(file, inner, key + ".");
            }
            else if (property.GetCustomAttributes<ValidationAttribute>().FirstOrDefault(Rejects) is { } broken)
            {
                var rule = broken is RequiredAttribute ? "must not be empty" : broken.ErrorMessage ?? "is out of range";
                throw new StartupException($"{file}: {key} {rule}.");
            }

            bool Rejects(ValidationAttribute rule) => !rule.IsValid(property.GetValue(section));
        }
    }

    private static PropertyInfo[] PropertiesOf(object section) =>
        section.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>
    /// A section is a class from the assembly of GameSettings, which leaves out strings, string
    /// arrays and enums. The live instance is returned, so Bind fills it in place and keys that are
    /// not named keep their values.
    /// </summary>
    private static object? SectionAt(PropertyInfo property, object owner) =>
        property.PropertyType is { IsClass: true } type && type.Assembly == typeof(GameSettings).Assembly
            ? property.GetValue(owner)
            : null;
}

using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace TaffyTides.Game;

/// <summary>Finds every problem of a record's text, where the reader stops at the first.</summary>
public static class RecordCheck
{
    private const int LongestQuote = 40;

    public static List<Problem> Of<T>(string text, Func<T, List<Problem>> rules)
        where T : class
    {
        try
        {
            return rules(RecordJson.Read<T>(text));
        }
        catch (JsonException fault)
        {
            var problems = OfUnreadable(text, rules);
            var field = fault.Path?.TrimStart('$', '.') is { Length: > 0 } path ? path : "file";
            return problems.Count > 0 ? problems : [new(field, $"is not valid: {fault.Message}")];
        }
    }

    /// <summary>Takes out each value that cannot be read, and holds what is left to the rules.</summary>
    private static List<Problem> OfUnreadable<T>(string text, Func<T, List<Problem>> rules)
        where T : class
    {
        List<Problem> problems = [];
        try
        {
            if (JsonNode.Parse(text) is JsonObject root && Mend(root, typeof(T), "", problems))
            {
                // What the rules say of a field that was mended would be about the mend.
                var mended = problems.Select(TopField).ToHashSet();
                var rest = RecordJson.Read<T>(root.ToJsonString());
                problems.AddRange(rules(rest).Where(problem => !mended.Contains(TopField(problem))));
            }
        }
        catch (Exception fault) when (fault is JsonException or ArgumentException or InvalidOperationException)
        {
            // Bad syntax, a repeated key or a broken escape: the reader's own complaint says more.
        }

        return problems;
    }

    /// <summary>Mends what is inside a value, and says whether the value itself can stay.</summary>
    private static bool Mend(JsonNode? node, Type type, string field, List<Problem> problems)
    {
        var info = RecordJson.Options.GetTypeInfo(type);
        switch (node, info)
        {
            case (JsonObject record, { Kind: JsonTypeInfoKind.Object }):
                foreach (var property in info.Properties.Where(each => each.Set is not null && record.ContainsKey(each.Name)))
                {
                    var inner = record[property.Name];
                    var isAllowedNull = inner is null && property.IsSetNullable;
                    if (!isAllowedNull && !Mend(inner, property.PropertyType, $"{field}.{property.Name}", problems))
                    {
                        record.Remove(property.Name);
                    }
                }

                return true;
            case (JsonArray list, { Kind: JsonTypeInfoKind.Enumerable, ElementType: { } element }):
                var canStay = true;
                foreach (var (index, item) in list.Index())
                {
                    canStay &= Mend(item, element, $"{field}[{index}]", problems);
                }

                return canStay;
            case (JsonValue value, { Kind: JsonTypeInfoKind.None }) when IsReadable(value, info):
                return true;
            default:
                var quote = node?.ToJsonString() ?? "null";
                var expected = info.Kind == JsonTypeInfoKind.Enumerable ? "list" : $"valid {type.Name}";
                problems.Add(new(field.TrimStart('.'), $"{quote[..Math.Min(quote.Length, LongestQuote)]} is not a {expected}"));
                return false;
        }
    }

    private static bool IsReadable(JsonValue value, JsonTypeInfo info)
    {
        try
        {
            return value.Deserialize(info) is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static string TopField(Problem problem) => problem.Field.Split('[', '.')[0];
}

/*
 * Makes damaged variants of real inputs for fuzzing, drawing each choice from the Random it is
 * given, so the same seed and calls give the same damage. Mutate feeds the result of each round to
 * the next. Most rounds cut, copy or overwrite raw bytes whatever their format; the rest parse
 * them as JSON, replace or drop one value and serialize again, or flip bits when that cannot be
 * done.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TaffyTides.Dev.Fuzz;

/// <summary>Damages real inputs the ways that files and replies get damaged, and the ways that a hostile writer would.</summary>
public sealed class Mutator(Random random)
{
    private const int DeepNesting = 100_000;

    /// <summary>
    /// Each entry must itself parse as JSON, since ReplaceValue parses it before putting it in.
    /// Several numbers sit just past a type's range: 2147483648 is int.MaxValue + 1 and
    /// 9223372036854775808 is long.MaxValue + 1.
    /// </summary>
    private static readonly string[] Oddities =
    [
        "null", "true", "-1", "0", "2147483648", "-2147483649", "9223372036854775808", "1e400", "-1e400", "1.5", "\"\"",
        "\"x\"", "[]", "{}", "[null]", "\"\\u0000\"", "\"\\ud800\"", "99999999999999999999999999999999", "1e-400",
        "\"Line_X\"", "\"Default_Full\"", "\"U\"", "\"\\\\\\\"{\\\"Type\\\"\"",
    ];

    private static readonly byte[][] BadUtf8 =
    [
        [0xFF], [0xC3, 0x28], [0xED, 0xA0, 0x80], [0xF4, 0x90, 0x80, 0x80], [0xE2, 0x82], [0xEF, 0xBB, 0xBF], [0x00],
    ];

    /// <summary>One to four damages of one input, sometimes spliced with another.</summary>
    public byte[] Mutate(byte[] input, IReadOnlyList<byte[]> others)
    {
        var bytes = input;
        for (var times = random.Next(3) == 0 ? random.Next(2, 5) : 1; times > 0; times--)
        {
            // Arms 0 to 7 have one chance in twelve each, and ReplaceValue has the other four. The
            // splice arm needs at least one input in others, or the index is out of range.
            bytes = random.Next(12) switch
            {
                0 => FlipBits(bytes),
                1 => SetBytes(bytes),
                2 => Truncate(bytes),
                3 => Splice(bytes, others[random.Next(others.Count)]),
                4 => Repeat(bytes),
                5 => Cut(bytes),
                6 => Insert(bytes, BadUtf8[random.Next(BadUtf8.Length)]),
                7 => Insert(bytes, Nesting()),
                _ => ReplaceValue(bytes) ?? FlipBits(bytes),
            };
        }

        return bytes;
    }

    private byte[] FlipBits(byte[] bytes)
    {
        var copy = (byte[])bytes.Clone();
        // An empty array has no byte to pick, so the length check ends the loop at once.
        for (var flips = random.Next(1, 9); flips > 0 && copy.Length > 0; flips--)
        {
            copy[random.Next(copy.Length)] ^= (byte)(1 << random.Next(8));
        }

        return copy;
    }

    private byte[] SetBytes(byte[] bytes)
    {
        var copy = (byte[])bytes.Clone();
        for (var sets = random.Next(1, 5); sets > 0 && copy.Length > 0; sets--)
        {
            copy[random.Next(copy.Length)] = (byte)random.Next(256);
        }

        return copy;
    }

    private byte[] Truncate(byte[] bytes) => bytes[..random.Next(bytes.Length + 1)];

    private byte[] Splice(byte[] bytes, byte[] other)
    {
        var (at, from) = (random.Next(bytes.Length + 1), random.Next(other.Length + 1));
        return [.. bytes.AsSpan(0, at), .. other.AsSpan(from)];
    }

    private byte[] Repeat(byte[] bytes)
    {
        // The piece ends up three times in a row: "abcd" with start 1 and length 2 becomes
        // "abcbcbcd".
        var (start, length) = Span(bytes);
        var piece = bytes.AsSpan(start, length);
        return [.. bytes.AsSpan(0, start + length), .. piece, .. piece, .. bytes.AsSpan(start + length)];
    }

    private byte[] Cut(byte[] bytes)
    {
        var (start, length) = Span(bytes);
        return [.. bytes.AsSpan(0, start), .. bytes.AsSpan(start + length)];
    }

    private byte[] Insert(byte[] bytes, byte[] piece)
    {
        var at = random.Next(bytes.Length + 1);
        return [.. bytes.AsSpan(0, at), .. piece, .. bytes.AsSpan(at)];
    }

    private byte[] Nesting()
    {
        // Half the time the depth is 60 to 199, around the default limit of 64 in
        // System.Text.Json; otherwise it is far beyond it.
        var depth = random.Next(2) == 0 ? random.Next(60, 200) : DeepNesting;
        var (open, close) = random.Next(2) == 0 ? ("[", "]") : ("{\"a\":", "}");
        return Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat(open, depth)) + "1" + string.Concat(Enumerable.Repeat(close, depth)));
    }

    private (int Start, int Length) Span(byte[] bytes)
    {
        var start = random.Next(bytes.Length + 1);
        // The length is at most 256 and stops at the end of the array: from 900 in 1000 bytes it
        // is 0 to 100.
        return (start, random.Next(Math.Min(bytes.Length - start, 256) + 1));
    }

    /// <summary>Puts a value of the wrong type or size in the place of one in a JSON text; null when the text is not JSON.</summary>
    private byte[]? ReplaceValue(byte[] bytes)
    {
        try
        {
            // The depth limit also bounds the recursion in Collect; deeper text throws and ends as
            // null. The edit runs inside the try, so failures while walking or writing the nodes
            // are caught too.
            return ReplaceValue(JsonNode.Parse(bytes, documentOptions: new JsonDocumentOptions { MaxDepth = 256 }));
        }
        catch (Exception fault) when (fault is JsonException or ArgumentException or InvalidOperationException)
        {
            // Not JSON, or JSON that the node model refuses, such as a key given twice or half a surrogate pair.
            return null;
        }
    }

    private byte[]? ReplaceValue(JsonNode? root)
    {
        var places = new List<(JsonNode Parent, object Slot)>();
        Collect(root, places);
        if (places.Count == 0)
        {
            return null;
        }

        var (parent, slot) = places[random.Next(places.Count)];
        // A new node is made each time because a JsonNode can have only one parent. Parsing "null"
        // gives a null reference, which the setters below store as a JSON null.
        var oddity = random.Next(4) == 0
            ? JsonValue.Create(new string('x', random.Next(1, 100_000)))
            : JsonNode.Parse(Oddities[random.Next(Oddities.Length)]);
        switch (parent, slot)
        {
            // One time in five the entry is removed; when this guard fails, the next case replaces
            // the value.
            case (JsonObject record, string key) when random.Next(5) == 0:
                record.Remove(key);
                break;
            case (JsonObject record, string key):
                record[key] = oddity;
                break;
            case (JsonArray list, int index) when random.Next(5) == 0:
                list.RemoveAt(index);
                break;
            case (JsonArray list, int index):
                list[index] = oddity;
                break;
        }

        return Encoding.UTF8.GetBytes(root!.ToJsonString());
    }

    private static void Collect(JsonNode? node, List<(JsonNode, object)> places)
    {
        switch (node)
        {
            case JsonObject record:
                foreach (var (key, value) in record.ToList())
                {
                    // A container is listed as well as what it holds, so {"a":[1,2]} gives three
                    // places: a, 0 and 1.
                    places.Add((record, key));
                    Collect(value, places);
                }

                break;
            case JsonArray list:
                for (var index = 0; index < list.Count; index++)
                {
                    places.Add((list, index));
                    Collect(list[index], places);
                }

                break;
        }
    }
}

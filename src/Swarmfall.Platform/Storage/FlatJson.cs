using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Swarmfall.Platform;

/// <summary>One JSON object of integers, strings and switches, with nothing nested in it.</summary>
internal static class FlatJson
{
    private static readonly JsonReaderOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <param name="objection">What is wrong with a name's value (null if it is nested), or null.</param>
    /// <exception cref="FormatException">Its message begins with the line and column of the mistake.</exception>
    public static Dictionary<string, object> Read(ReadOnlySpan<byte> json, Func<string, object?, string?> objection)
    {
        if (json.StartsWith("\uFEFF"u8))
            json = json[3..];
        var values = new Dictionary<string, object>();
        var reader = new Utf8JsonReader(json, Lenient);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw Mistake(json[..(int)reader.TokenStartIndex], "expected an object");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = reader.GetString()!;
                var value = ReadValue(ref reader);
                if (objection(name, value) is { } problem)
                    throw Mistake(json[..(int)reader.TokenStartIndex], $"\"{name}\" {problem}");
                values[name] = value!;
            }

            // Throws if anything follows the object.
            reader.Read();
            return values;
        }
        catch (JsonException error)
        {
            throw Mistake(error.LineNumber ?? 0, error.BytePositionInLine ?? 0, "this is not valid JSON");
        }
        catch (InvalidOperationException)
        {
            throw Mistake(json[..(int)reader.TokenStartIndex], "this is not valid text");
        }
    }

    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (name, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is int number)
                    writer.WriteNumber(name, number);
                else if (value is OddValue odd)
                {
                    writer.WritePropertyName(name);
                    writer.WriteRawValue(odd.Json);
                }
                else
                    writer.WriteString(name, (string)value);
            }
            writer.WriteEndObject();
        }
        return bytes.ToArray();
    }

    /// <summary>A string, an <see cref="int"/>, a <see cref="bool"/>, an <see cref="OddValue"/>, or null if it is nested.</summary>
    private static object? ReadValue(ref Utf8JsonReader reader)
    {
        reader.Read();
        return reader.TokenType switch
        {
            JsonTokenType.String => reader.GetString(),
            JsonTokenType.Number => Whole(Encoding.UTF8.GetString(reader.ValueSpan)),
            JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
            JsonTokenType.Null => new OddValue("null"),
            _ => null,
        };
    }

    /// <summary>
    /// A JSON number as an <see cref="int"/> if its value is one, however it is written (12480.0, 1.248e4), or else
    /// as it is written. Worked out on the digits, so that no rounding makes a whole number of one that is not.
    /// </summary>
    private static object Whole(string json)
    {
        var odd = new OddValue(json);
        var exponentAt = json.IndexOfAny(['e', 'E']);
        var mantissa = (exponentAt < 0 ? json : json[..exponentAt]).TrimStart('-');
        var pointAt = mantissa.IndexOf('.');
        var all = mantissa.Replace(".", "", StringComparison.Ordinal);
        var digits = all.TrimStart('0');
        if (digits.Length == 0)
            return 0;
        var exponent = 0;
        if (exponentAt >= 0 && !int.TryParse(json.AsSpan(exponentAt + 1), CultureInfo.InvariantCulture, out exponent))
            return odd;

        // How many of the significant digits stand before the point, once the exponent has moved it.
        var point = (long)(pointAt < 0 ? mantissa.Length : pointAt) + exponent - (all.Length - digits.Length);
        if (point is < 0 or > 10 || digits.AsSpan((int)Math.Min(point, digits.Length)).ContainsAnyExcept('0'))
            return odd;
        var magnitude = long.Parse(digits[..(int)Math.Min(point, digits.Length)].PadRight((int)point, '0'), CultureInfo.InvariantCulture);
        var value = json.StartsWith('-') ? -magnitude : magnitude;
        return value is >= int.MinValue and <= int.MaxValue ? (int)value : odd;
    }

    private static FormatException Mistake(ReadOnlySpan<byte> before, string problem) =>
        Mistake(before.Count((byte)'\n'), before.Length - before.LastIndexOf((byte)'\n') - 1, problem);

    private static FormatException Mistake(long line, long column, string problem) =>
        new($"line {line + 1}, column {column + 1}: {problem}");
}

/// <summary>A value that no setting can use, as the file writes it: a number that is not an <see cref="int"/>, a switch, null.</summary>
internal sealed record OddValue(string Json)
{
    public override string ToString() => Json;
}

using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Platform.Storage;

/// <summary>A JSON object whose values are all ints, floats or strings.</summary>
internal static class FlatJson
{
    /// <summary>Null when the bytes are anything else.</summary>
    public static Dictionary<string, object>? Parse(byte[] json) =>
        Salvage(json) is { Whole: true, Foreign.Count: 0 } read ? read.Values : null;

    /// <summary>
    /// Everything that can be read. A value of another kind (true, null, a list, a number too large for a float) is kept
    /// as its JSON text in <see cref="Read.Foreign"/>; the values before a point where the bytes stop making sense are
    /// kept, and <see cref="Read.Whole"/> is false.
    /// </summary>
    public static Read Salvage(byte[] json)
    {
        var read = new Read();
        // Some editors put a byte-order mark first.
        var body = json.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? json[3..] : json;
        var whole = true;
        try
        {
            var reader = new Utf8JsonReader(body);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return read;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = Text(ref reader);
                reader.Read();
                var start = (int)reader.TokenStartIndex;
                var value = ToValue(ref reader, ref whole);
                reader.Skip();
                if (key is null)
                {
                    whole = false;
                    continue;
                }
                read.Values.Remove(key);
                read.Foreign.Remove(key);
                if (value is not null)
                    read.Values[key] = value;
                else if (reader.TokenType != JsonTokenType.String)
                    read.Foreign[key] = Encoding.UTF8.GetString(body, start, (int)reader.BytesConsumed - start);
            }
            whole &= reader.TokenType == JsonTokenType.EndObject && !reader.Read();
        }
        catch (JsonException)
        {
            whole = false;
        }
        read.Whole = whole;
        return read;
    }

    public static byte[] Format(IEnumerable<KeyValuePair<string, object>> values, IEnumerable<KeyValuePair<string, string>>? foreign = null)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            var all = values.Select(pair => (pair.Key, Value: pair.Value, Raw: false))
                .Concat((foreign ?? []).Select(pair => (pair.Key, Value: (object)pair.Value, Raw: true)));
            foreach (var (key, value, raw) in all.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                if (raw)
                    json.WriteRawValue((string)value);
                else if (value is int whole)
                    json.WriteNumberValue(whole);
                else if (value is float real)
                    json.WriteNumberValue(real);
                else
                    json.WriteStringValue((string)value);
            }
            json.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    public sealed class Read
    {
        public Dictionary<string, object> Values { get; } = [];

        /// <summary>Values of other kinds, as JSON text.</summary>
        public Dictionary<string, string> Foreign { get; } = [];

        /// <summary>The bytes were one JSON object from end to end.</summary>
        public bool Whole { get; set; }
    }

    /// <summary>Null when the text is not UTF-8.</summary>
    private static string? Text(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static object? ToValue(ref Utf8JsonReader reader, ref bool whole)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.String:
                var text = Text(ref reader);
                whole &= text is not null;
                return text;
            case JsonTokenType.Number when reader.TryGetInt32(out var whole32):
                return whole32;
            case JsonTokenType.Number when reader.TryGetSingle(out var real) && float.IsFinite(real):
                return real;
            default:
                return null;
        }
    }
}

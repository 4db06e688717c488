using System.Buffers;
using System.Text.Json;

namespace Platform.Storage;

/// <summary>A JSON object whose values are all ints, floats or strings.</summary>
internal static class FlatJson
{
    /// <summary>Null when the bytes are anything else.</summary>
    public static Dictionary<string, object>? Parse(byte[] json)
    {
        try
        {
            // Read as a stream, which accepts the byte-order mark that some editors add.
            using var document = JsonDocument.Parse(new MemoryStream(json));
            var values = new Dictionary<string, object>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (ToValue(property.Value) is not { } value)
                    return null;
                values[property.Name] = value;
            }
            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static byte[] Format(IEnumerable<KeyValuePair<string, object>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                if (value is int whole)
                    json.WriteNumber(key, whole);
                else if (value is float real)
                    json.WriteNumber(key, real);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    private static object? ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when element.TryGetSingle(out var real) && float.IsFinite(real) => real,
        _ => null,
    };
}

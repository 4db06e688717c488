/*
 * Queues analytics records in memory and merges them into a size-limited file through the store's
 * background writes. All the logging methods end in Append, which queues a record and then hands
 * over ContentWithNewRecords to produce the file's whole new content. One such call drains
 * everything queued, so a later one may find nothing left to add.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Text.Json;

namespace Platform.Services;

/// <summary>Keeps one JSON line per record in the data folder, dropping the oldest when the file is full.</summary>
public sealed class AnalyticsFile(FileStore data, TimeProvider time) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const int MaxBytes = 256 * 1024;
    private const byte LineEnd = (byte)'\n';

    private readonly ConcurrentQueue<Record> unwritten = [];

    public void Prepare(Action<bool> onReady) => onReady(true);

    public void LogEvent(string name, IReadOnlyList<(string Name, string? Value)> parameters) =>
        Append("event", name, parameters);

    public void SetUserProperty(string name, string value) => Append("user_property", name, [("value", value)]);

    public void ReportAdRevenue(AdRevenue record) => Append("ad_revenue", record.AdType, record.Fields);

    /// <summary>Writes {"time": ..., kind: name, "parameters": {...}}.</summary>
    public void Append(string kind, string name, IReadOnlyList<(string Name, string? Value)> parameters)
    {
        // The time and a copy of the parameters are taken now, because the record is serialised
        // later and the caller may reuse its list.
        unwritten.Enqueue(new Record(time.GetUtcNow(), kind, name, [.. parameters]));
        data.WriteInBackground(FileName, ContentWithNewRecords);
    }

    private byte[] ContentWithNewRecords()
    {
        var content = new ArrayBufferWriter<byte>();
        ReadOnlySpan<byte> stored = data.Read(FileName, MaxBytes);
        // Keeps only complete lines: "a\nb" is cut to "a\n". With no line end, LastIndexOf gives
        // -1 and nothing is kept.
        content.Write(stored[..(stored.LastIndexOf(LineEnd) + 1)]);
        while (unwritten.TryDequeue(out var record))
            WriteLine(content, record);

        var lines = content.WrittenSpan;
        // Drops whole lines from the front. Each line has its end mark, so the search succeeds,
        // and a single line over the limit leaves the file empty.
        while (lines.Length > MaxBytes)
            lines = lines[(lines.IndexOf(LineEnd) + 1)..];
        return lines.ToArray();
    }

    private static void WriteLine(IBufferWriter<byte> content, Record record)
    {
        // Disposing the writer flushes it, which must happen before the line end is added. Line
        // breaks inside values are escaped, so a record stays on one line.
        using (var json = new Utf8JsonWriter(content))
        {
            json.WriteStartObject();
            json.WriteString("time", record.Time);
            json.WriteString(record.Kind, record.Name);
            json.WriteStartObject("parameters");
            foreach (var (name, value) in record.Parameters)
                json.WriteString(name, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        content.Write([LineEnd]);
    }

    private sealed record Record(DateTimeOffset Time, string Kind, string Name, (string Name, string? Value)[] Parameters);
}

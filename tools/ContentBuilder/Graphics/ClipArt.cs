using System.Text.Json;
using MivelPaint.ContentBuilder.Building;

namespace MivelPaint.ContentBuilder.Graphics;

/// <summary>The two installed clip-art sets. A plain name ("cat") is in the flat set, "noto:cat" in the detailed one.</summary>
public sealed class ClipArt(Workspace workspace)
{
    private const string DetailedPrefix = "noto:";

    private readonly Lazy<JsonElement> flat = Load(workspace, "fluent-emoji-flat");
    private readonly Lazy<JsonElement> detailed = Load(workspace, "noto");

    /// <summary>Stands for every picture of both sets, so that planning a job need not open them.</summary>
    public Fingerprint Version => workspace.Hash("content/package-lock.json");

    /// <summary>A picture as a whole SVG document. An unknown name is blamed on <paramref name="origin"/>.</summary>
    public string Svg(string name, SourceLine origin)
    {
        var (set, key) = name.StartsWith(DetailedPrefix, StringComparison.Ordinal)
            ? (detailed.Value, name[DetailedPrefix.Length..])
            : (flat.Value, name);
        var isAlias = set.GetProperty("aliases").TryGetProperty(key, out var alias);
        if (!set.GetProperty("icons").TryGetProperty(isAlias ? alias.GetProperty("parent").GetString()! : key, out var icon))
            throw origin.Error($"unknown drawing '{name}'");

        int Side(string side) => (icon.TryGetProperty(side, out var own) ? own : set.GetProperty(side)).GetInt32();
        int Sign(string flip) => isAlias && alias.TryGetProperty(flip, out var flag) && flag.GetBoolean() ? -1 : 1;
        var (width, height, signX, signY) = (Side("width"), Side("height"), Sign("hFlip"), Sign("vFlip"));
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">
            <g transform="matrix({signX} 0 0 {signY} {(signX < 0 ? width : 0)} {(signY < 0 ? height : 0)})">
            {icon.GetProperty("body").GetString()}</g></svg>
            """;
    }

    private static Lazy<JsonElement> Load(Workspace workspace, string package) =>
        new(() => JsonDocument.Parse(workspace.Bytes($"content/node_modules/@iconify-json/{package}/icons.json")).RootElement);
}

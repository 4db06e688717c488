using System.Runtime.InteropServices;
using SkiaSharp;

namespace Platform.Rendering;

/// <summary>Flat triangles whose corners can be moved between draws.</summary>
/// <param name="triangles">Three vertex numbers each.</param>
public sealed class Mesh(int vertexCount, ushort[] triangles)
{
    readonly SKPoint[] positions = new SKPoint[vertexCount], uvs = new SKPoint[vertexCount];
    SKColor[]? colors;

    public Span<Vector2> Positions => MemoryMarshal.Cast<SKPoint, Vector2>(positions.AsSpan());

    /// <summary>Places on the texture, from (0, 0) at its lower left to (1, 1).</summary>
    public Span<Vector2> Uvs => MemoryMarshal.Cast<SKPoint, Vector2>(uvs.AsSpan());

    internal bool HasColors => colors is not null;

    /// <summary>Tints one vertex; the others are white until they are set.</summary>
    public void SetColor(int vertex, Color color) =>
        (colors ??= [.. Enumerable.Repeat(SKColors.White, vertexCount)])[vertex] = color.ToSkia();

    internal SKVertices ToSkia() => SKVertices.CreateCopy(SKVertexMode.Triangles, positions, uvs, colors, triangles);
}

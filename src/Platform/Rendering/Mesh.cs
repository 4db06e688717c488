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

    /// <summary>
    /// About how many units one pixel of a texture of that size spans where the mesh stretches it most; endless where
    /// no triangle shows any of it.
    /// </summary>
    internal float UnitsPerTexel(Int2 textureSize)
    {
        var most = 0f;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var texels = Cross(uvs[b] - uvs[a], uvs[c] - uvs[a]) * textureSize.X * textureSize.Y;
            if (texels != 0) most = MathF.Max(most, MathF.Abs(Cross(positions[b] - positions[a], positions[c] - positions[a]) / texels));
        }
        return most > 0 ? MathF.Sqrt(most) : float.MaxValue;

        static float Cross(SKPoint u, SKPoint v) => u.X * v.Y - u.Y * v.X;
    }

    /// <summary>A digest of the corners, their texture places and colours, and the triangles.</summary>
    internal ulong Look
    {
        get
        {
            var look = FrameDigest.Mix(0, (ulong)positions.Length << 32 | (uint)triangles.Length);
            foreach (var word in MemoryMarshal.Cast<SKPoint, ulong>(positions.AsSpan())) look = FrameDigest.Mix(look, word);
            foreach (var word in MemoryMarshal.Cast<SKPoint, ulong>(uvs.AsSpan())) look = FrameDigest.Mix(look, word);
            foreach (var color in colors.AsSpan()) look = FrameDigest.Mix(look, (uint)color);
            foreach (var corner in triangles) look = FrameDigest.Mix(look, corner);
            return look;
        }
    }

    internal SKRect Bounds
    {
        get
        {
            if (positions.Length == 0) return SKRect.Empty;
            var (min, max) = (new SKPoint(float.MaxValue, float.MaxValue), new SKPoint(float.MinValue, float.MinValue));
            foreach (var point in positions) (min, max) = (new(MathF.Min(min.X, point.X), MathF.Min(min.Y, point.Y)), new(MathF.Max(max.X, point.X), MathF.Max(max.Y, point.Y)));
            return new SKRect(min.X, min.Y, max.X, max.Y);
        }
    }

    internal SKVertices ToSkia() => SKVertices.CreateCopy(SKVertexMode.Triangles, positions, uvs, colors, triangles);
}

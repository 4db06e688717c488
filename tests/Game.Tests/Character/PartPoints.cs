using colvarra;

namespace Game.Tests.Character;

/// <summary>Finds where to touch a part on the screen.</summary>
static class PartPoints
{
    /// <summary>A point of the part's triangles that lies on the part's own pixels, on the screen.</summary>
    public static Vector2 On(ColvarraManager painter, string part) => On(painter, part, out _);

    /// <param name="pixel">The pixel of the part's picture that lies there.</param>
    public static Vector2 On(ColvarraManager painter, string part, out Int2 pixel)
    {
        var figure = painter.changeVexilTex;
        var picture = painter.Member.Picture(part);
        var slot = figure.Skeleton.Data.FindSlot(painter.Member.Sheet.SlotsOf(part).First());
        var attachment = figure.Skeleton.AttachmentOf(slot)!;
        var (corners, texture, triangles) = (figure.Skeleton.VerticesOf(attachment), attachment.Shape.TexturePoints, attachment.Shape.Triangles);
        const int Steps = 8;
        for (var t = 0; t < triangles.Length; t += 3)
        {
            var (a, b, c) = (triangles[t], triangles[t + 1], triangles[t + 2]);
            for (var i = 1; i < Steps; i++)
            {
                for (var j = 1; i + j < Steps; j++)
                {
                    var (u, v) = ((float)i / Steps, (float)j / Steps);
                    var point = corners[a] * u + corners[b] * v + corners[c] * (1 - u - v);
                    var at = (texture[a] * u + texture[b] * v + texture[c] * (1 - u - v)) * picture.Size;
                    pixel = Int2.Floor(at);
                    if (picture[pixel.X, pixel.Y].A > 200) return painter.Owner.ToWorld(Vector2.Transform(point, figure.Visual.View));
                }
            }
        }
        throw new InvalidOperationException($"No triangle of {part} lies on its picture.");
    }

    /// <summary>The middle of the part's outline on the screen, which for a part in pieces lies between them.</summary>
    public static Vector2 Middle(ColvarraManager painter, string part)
    {
        var figure = painter.changeVexilTex;
        var slots = painter.Member.Sheet.SlotsOf(part).Select(figure.Skeleton.Data.FindSlot)
            .Select(slot => figure.Skeleton.AttachmentOf(slot)!).ToList();
        var middle = PartHit.Bounds(figure.Skeleton, slots).Centre;
        Assert.Null(PartHit.PixelAt(figure.Skeleton, slots, middle, painter.Canvas.Size));
        return painter.Owner.ToWorld(Vector2.Transform(middle, figure.Visual.View));
    }

    /// <summary>A point of the painting area, on the screen, that lies off every triangle of the part.</summary>
    public static Vector2 Beside(ColvarraManager painter, string part)
    {
        var figure = painter.changeVexilTex;
        var slots = painter.Member.Sheet.SlotsOf(part).Select(figure.Skeleton.Data.FindSlot)
            .Select(slot => figure.Skeleton.AttachmentOf(slot)!).ToList();
        var area = painter.Owner.Rect;
        const int Steps = 10;
        for (var i = 1; i < Steps; i++)
        {
            var local = area.Min + area.Size * new Vector2((float)i / Steps, 0.5f);
            if (PartHit.PixelAt(figure.Skeleton, slots, figure.ToSkeleton(local), painter.Canvas.Size) is null) return painter.Owner.ToWorld(local);
        }
        throw new InvalidOperationException($"{part} covers the whole middle row of the painting area.");
    }
}

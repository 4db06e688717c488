using MivelPaint.ContentBuilder.Graphics;
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Textures;

/// <summary>Ways of setting a small picture: alone as a sticker, or repeated as a print.</summary>
public static class Motifs
{
    private const float RimShare = 0.03f;
    private const int RimCopies = 24;
    private const float TiltDegrees = 14;
    private const float PrintShare = 0.38f;

    /// <summary>The picture with a white rim, so that it shows on paint of its own colour.</summary>
    public static void Sticker(SKCanvas canvas, SvgPicture picture, int size)
    {
        var rim = size * RimShare;
        var box = SKRect.Inflate(SKRect.Create(size, size), -rim - 1, -rim - 1);
        using var whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = whiten };
        canvas.SaveLayer(paint);
        for (var i = 0; i < RimCopies; i++)
            picture.Draw(canvas, SKRect.Create(box.Location + Marks.Polar(rim, (float)i / RimCopies), box.Size));
        canvas.Restore();
        picture.Draw(canvas, box);
    }

    /// <summary>Two pictures in a chequer, tilted against each other, with a dot between them.</summary>
    public static void Print(Tile tile, SvgPicture first, SvgPicture second)
    {
        const int across = 4;
        var cell = (float)tile.Size / across;
        var half = cell * PrintShare;
        for (var i = 0; i < across * across; i++)
        {
            var (column, row) = (i % across, i / across);
            var corner = new SKPoint(column * cell, row * cell);
            tile.Mark(corner, cell, canvas => canvas.Dot(SKPoint.Empty, cell / 16, Marks.White(0.8f)));
            tile.Mark(corner + new SKPoint(cell / 2, cell / 2), cell, canvas =>
            {
                canvas.RotateDegrees(row % 2 == 0 ? TiltDegrees : -TiltDegrees);
                ((column + row) % 2 == 0 ? first : second).Draw(canvas, new SKRect(-half, -half, half, half));
            });
        }
    }
}

/*
 * Parses SVG text once, in the constructor, and draws the result to fit a box on a canvas or in a
 * PNG. The picture belongs to the SKSvg that Dispose releases, so it must not be used after that.
 */
using System.Xml;
using MivelPaint.ContentBuilder.Building;
using SkiaSharp;
using Svg.Skia;

namespace MivelPaint.ContentBuilder.Graphics;

/// <summary>A parsed SVG document.</summary>
public sealed class SvgPicture : IDisposable
{
    private readonly SKSvg svg = new();

    public SvgPicture(string text, SourceLine origin)
    {
        try
        {
            Picture = svg.FromSvg(text) ?? throw origin.Error("the SVG draws nothing");
        }
        catch (XmlException fault)
        {
            // Malformed XML is reported at the source line that asked for the drawing, with the
            // parser's fault kept as the cause.
            throw origin.Error(fault.Message, fault);
        }
    }

    public SKPicture Picture { get; }

    /// <summary>The drawing commands behind <see cref="Picture"/>.</summary>
    public ShimSkiaSharp.SKPicture? Model => svg.Model;

    public SKSize Size => Picture.CullRect.Size;

    /// <summary>Draws the picture as large as fits in the middle of a box.</summary>
    public void Draw(SKCanvas canvas, SKRect box)
    {
        // The tighter side decides: a 100 by 50 picture in a 200 by 200 box is doubled and leaves
        // 50 free above and below.
        var scale = Math.Min(box.Width / Size.Width, box.Height / Size.Height);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(box.MidX - scale * Size.Width / 2, box.MidY - scale * Size.Height / 2);
        canvas.Scale(scale);
        canvas.DrawPicture(Picture);
    }

    /// <summary>
    /// Where the proportions differ, the uncovered margins stay transparent.
    /// </summary>
    public byte[] ToPng(int width, int height) =>
        Png.Draw(width, height, canvas => Draw(canvas, SKRect.Create(width, height)));

    public void Dispose() => svg.Dispose();
}

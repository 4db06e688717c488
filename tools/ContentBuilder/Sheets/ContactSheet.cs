/*
 * Draws every page into a small picture with a caption, then lays these cells out in a grid whose
 * pitch fits the widest of them. Cells are made in parallel but kept in the order of the pages.
 * Each cell's picture outlives the method that made it and is disposed of once it is on the sheet.
 * At least one page is needed, or there is no widest cell.
 */
using MivelPaint.ContentBuilder.Building;
using MivelPaint.ContentBuilder.Graphics;
using MivelPaint.ContentBuilder.Pages;
using MivelPaint.ContentBuilder.Pages.Drawings;
using MivelPaint.ContentBuilder.Pages.Inking;
using MivelPaint.ContentBuilder.Pages.Recipes;
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Sheets;

/// <summary>Many pages side by side, each with its line number and region count, for an author to judge.</summary>
public static class ContactSheet
{
    private const int CellHeight = 256;
    private const int CaptionHeight = 20;
    private const int Gap = 6;
    private const int SheetWidth = 2100;

    public static byte[] Draw(Workspace workspace, IReadOnlyList<PageRecipe> pages, bool colored)
    {
        var library = new DrawingLibrary(workspace);
        var cells = pages.AsParallel().AsOrdered().Select(page => Cell(page, PageSet.Draw(page, library), colored)).ToList();
        // The gap is added to the width only; below a picture the caption strip keeps the rows
        // apart.
        var pitch = new SKSizeI(cells.Max(cell => cell.Picture.Width) + Gap, CellHeight + CaptionHeight);
        // Pages twice as wide as high are 512 pixels wide here, so 2100 / 518 gives 4 columns;
        // square ones alone give 2100 / 262 = 8. The first row's length serves as the column count
        // below.
        var rows = cells.Chunk(SheetWidth / pitch.Width).ToList();

        using var typeface = SKTypeface.FromFile(workspace.FullPath(Art.FontSet.SourceOf("500Medium")));
        using var font = new SKFont(typeface, CaptionHeight - Gap);
        using var text = new SKPaint { IsAntialias = true };
        return Png.Draw(rows[0].Length * pitch.Width, rows.Count * pitch.Height, canvas =>
        {
            canvas.Clear(SKColors.LightGray);
            foreach (var (index, cell) in cells.Index())
            {
                // With 4 columns of pitch 518 by 276, cell 5 is in column 1 of row 1, at (518,
                // 276).
                var (x, y) = (index % rows[0].Length * pitch.Width, index / rows[0].Length * pitch.Height);
                canvas.DrawImage(cell.Picture, x, y, SKSamplingOptions.Default);
                canvas.DrawText(cell.Caption, x, y + pitch.Height - Gap, SKTextAlign.Left, font, text);
                cell.Picture.Dispose();
            }
        });
    }

    private static (SKImage Picture, string Caption) Cell(PageRecipe page, LineArt art, bool colored)
    {
        using var outline = PageImages.Outline(art, CellHeight);
        using var regions = PageImages.Regions(art, CellHeight);
        using var surface = SKSurface.Create(new SKImageInfo(outline.Width, outline.Height));
        surface.Canvas.Clear(SKColors.White);
        // The regions are opaque and must go first; the outline is transparent between its lines.
        foreach (var layer in colored ? [regions, outline] : new[] { outline })
        {
            using var image = SKImage.FromBitmap(layer);
            surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        }
        // A blank page has no drawings, so its setting's name stands in.
        var subject = (page.Drawings.FirstOrDefault() ?? page.Setting).Name;
        return (surface.Snapshot(), $"line {page.Line.Number}, {art.RegionCount} regions: {subject}");
    }
}

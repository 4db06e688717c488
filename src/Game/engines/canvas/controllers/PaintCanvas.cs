using Dabrimo.Canvas.Configs;
using Dabrimo.Canvas.Layers;
using Dabrimo.Engine.Scripts.Canvas.History;
using Dabrimo.Engine.Scripts.Canvas.History.Commands;
using Dabrimo.Tools;
using Dabrimo.Utils;

namespace Dabrimo.Controllers;

/// <summary>
/// One open page: the child's paint layer, the region map that keeps paint inside an area, the line art, and the history.
/// Page pixels run from the lower left. It needs no scene; <see cref="CanvasController"/> puts it in one.
/// </summary>
public sealed class PaintCanvas : IDisposable
{
    public const int DefaultHistorySize = 10, DefaultInputMargin = 300;

    public const string SeeThroughPaper =
        "You can use only opaque color (a=1.0f) or totaly transparent (color = (0,0,0,0)). As your alpha is less than 1 i'll change Default BG color to (0,0,0,0)";

    int savedVersion = -1;

    // Set by the writer's thread when a save of the layer failed, so that the next chance writes it again.
    volatile bool saveFailed;

    // The line art at the icon's size, made on the writer's thread with the first icon.
    volatile Rgba[]? outlineIcon;

    /// <param name="forceClearOnStart">Ignores the saved work.</param>
    public PaintCanvas(IPageConfig page, int historySize = DefaultHistorySize, Color defaultBgColor = default, bool forceClearOnStart = false)
    {
        (PageConfig, DefaultBGColor) = (page, OpaqueOrClear(defaultBgColor));
        Layer = new PaintLayer(page.Size);
        Regions = page.HasRegionTexture(out var regions) ? RegionMap.From(regions, page.Size) : null;
        OutlineTexture = page.HasOutlineTexture(out var outline) ? outline : null;
        StartTexture = page.HasStartTexture(out var start) ? start as Bitmap : null;
        UndoManager = new UndoManager(page.Size, historySize);
        LoadSavedWorkOrClear(forceClearOnStart);
    }

    /// <summary>A paper colour partly seen through is taken as clear, and said so.</summary>
    public static Color OpaqueOrClear(Color paper)
    {
        if (paper.A is not (> 0 and < 1)) return paper;
        App.Log(SeeThroughPaper);
        return Color.Clear;
    }

    public IPageConfig PageConfig { get; }
    public PaintLayer Layer { get; }
    public RegionMap? Regions { get; }
    public Texture? OutlineTexture { get; }
    public Bitmap? StartTexture { get; }
    public UndoManager UndoManager { get; }

    /// <summary>The copies of brush materials that this page's lines paint with; they hold its region map.</summary>
    public MaterialCache Materials { get; } = new();

    public Color DefaultBGColor { get; }
    public int InputTresholdMargin { get; init; } = DefaultInputMargin;

    public Int2 Size => Layer.Size;
    public int Width => Size.X;
    public int Height => Size.Y;
    public bool hasOutline => OutlineTexture is not null;

    /// <summary>The page opened with the child's saved work, not cleared.</summary>
    public bool OpenedSavedWork { get; private set; }

    /// <summary>The layer differs from the files of the page.</summary>
    public bool HasUnsavedChanges => Layer.Version != savedVersion || saveFailed;

    /// <summary>A finished line, clear or fill wants the page saved.</summary>
    public event Action? SaveRequested;

    /// <summary>A line that sets out here, within the margin around the page, is drawn.</summary>
    public bool IsWithinInputRect(Vector2 pagePoint) =>
        pagePoint.X >= -InputTresholdMargin && pagePoint.Y >= -InputTresholdMargin
        && pagePoint.X <= Width + InputTresholdMargin && pagePoint.Y <= Height + InputTresholdMargin;

    /// <summary>Lays a swatch of a line into the area where the line began.</summary>
    public PixelRect Paint(in Swatch swatch, BrushContext line) =>
        SwatchPainter.Paint(Layer, Regions, line.Region, swatch, line.FirstPointPixelPosition);

    // The block that the passing swatches cover, and the layer's pixels and glitter there before them; the buffers are
    // kept from step to step, so that a line allocates nothing as it goes.
    PixelRect underPassing;
    Rgba[] passingPixels = [];
    byte[] passingGlitter = [];

    /// <summary>
    /// Lays swatches that show only until the line's next step: the end of a line that its next point still reshapes,
    /// so that the line reaches the finger in every frame. <see cref="TakeBackPassing"/> puts the layer back.
    /// </summary>
    public void PaintPassing(List<Swatch> swatches, BrushContext line)
    {
        TakeBackPassing();
        var area = default(PixelRect);
        foreach (var swatch in swatches)
        {
            var reach = MathF.Max(swatch.Size.X, swatch.Size.Y) * MathF.Sqrt(2) / 2 + 1;
            var block = PixelRect.Covering(Rect.Around(swatch.Centre, new Vector2(2 * reach)));
            area = area.IsEmpty ? block : area.Union(block);
        }
        area = area.Intersection(new PixelRect(0, 0, Width, Height));
        if (area.IsEmpty) return;
        var size = area.Width * area.Height;
        if (passingPixels.Length < size)
        {
            // With room to spare: the block changes its size with every step.
            var room = Math.Max(size, 2 * passingPixels.Length);
            (passingPixels, passingGlitter) = (new Rgba[room], new byte[room]);
        }
        var layerPixels = Layer.Pixels;
        var layerGlitter = Layer.Glitter;
        for (var y = 0; y < area.Height; y++)
        {
            var row = (area.Y + y) * Width + area.X;
            layerPixels.Slice(row, area.Width).CopyTo(passingPixels.AsSpan(y * area.Width, area.Width));
            layerGlitter.Slice(row, area.Width).CopyTo(passingGlitter.AsSpan(y * area.Width, area.Width));
        }
        underPassing = area;
        foreach (var swatch in swatches) Paint(swatch, line);
    }

    /// <summary>Takes the passing swatches off the layer again.</summary>
    public void TakeBackPassing()
    {
        var area = underPassing;
        if (area.IsEmpty) return;
        underPassing = default;
        // Both hold the whole layer, row after row.
        var edit = Layer.Edit(area);
        var strength = Layer.EditGlitter();
        for (var y = 0; y < area.Height; y++)
        {
            var row = (area.Y + y) * Width + area.X;
            passingPixels.AsSpan(y * area.Width, area.Width).CopyTo(edit.Slice(row, area.Width));
            passingGlitter.AsSpan(y * area.Width, area.Width).CopyTo(strength.Slice(row, area.Width));
        }
    }

    /// <returns>False when the newest step already is a clear and <paramref name="force"/> is not set.</returns>
    public bool ClearCanvas(bool force = false)
    {
        if (!force && UndoManager.IsCurrentCommandClearCanvas()) return false;
        ClearLayer();
        UndoManager.AddNewCommandToHistory(new ClearCanvasCommand(this));
        SaveRequested?.Invoke();
        return true;
    }

    /// <summary>Back to the start picture, or to the background colour.</summary>
    public void ClearLayer()
    {
        if (StartTexture is not null) Layer.CopyFrom(StartTexture);
        else Layer.Fill(DefaultBGColor.ToRgba());
    }

    public void Undo() => UndoManager.Undo();

    public void Redo() => UndoManager.Redo();

    /// <summary>Ends a step of the history with a copy of the layer as it now is, and asks for a save.</summary>
    public void RecordStep(SnapshotCommand step)
    {
        step.Record();
        UndoManager.AddNewCommandToHistory(step);
        SaveRequested?.Invoke();
    }

    public SnapshotCommand StoreStateBeforeSnapshot() => new(UndoManager, Layer);

    /// <summary>
    /// Writes the layer and its icon in the background. The icon is the paint with the line art over it, made from one
    /// copy of the layer on the writer's thread, so that the frame in which a line ends never waits for the screen.
    /// </summary>
    public void SaveChangesToDisk()
    {
        (savedVersion, saveFailed) = (Layer.Version, false);
        var layer = Layer.Capture();
        var layerWritten = true; // read and written on the writer's thread only, which writes the layer first
        PageConfig.SaveUserChanges(layer, () => (saveFailed, layerWritten) = (true, false));
        if (PageConfig is ISaveGlitter glitter && (layer.HasGlitter || glitter.HasGlitterFile)) glitter.SaveGlitter(layer);
        if (!PageConfig.RequireSaveUserIcon(out var icons)) return;
        var iconSize = icons.IconSize; // here: finding the page's size may load its art, which only the main thread can
        // A tile must never show paint that the page itself does not hold.
        icons.SaveUserIcon(() => layerWritten ? Icon(layer, iconSize) : throw new IOException(IconKeptReason));
    }

    const string IconKeptReason = "The drawing could not be written, so its icon is left as it was.";

    /// <summary>The paint with the line art over it, at the page's size. The caller owns it.</summary>
    public Bitmap ExportResultImage()
    {
        using var target = new RenderTarget(Size) { Name = "ExportResultImage (TempTexture)" };
        DrawResult(target.Painter, target.Bounds);
        return target.ToBitmap();
    }

    // Read a row at a time: no copy of the page whole.
    Rgba[] Icon(LayerTiles layer, Int2 size)
    {
        var icon = Alpha.Reduce(layer.PixelRows(), layer.Size, size);
        if (outlineIcon is null && OutlineTexture is Bitmap outline)
            outlineIcon = outline.Read(pixels => Alpha.Reduce(pixels, outline.Size, size));
        if (outlineIcon is { } lines && lines.Length == icon.Length) Alpha.LayOver(icon, lines);
        return icon;
    }

    /// <summary>The paint with the line art over it, over the area, as far as the painter's clip reaches.</summary>
    public void DrawResult(Painter painter, Rect area)
    {
        // From the layer's pixels: drawn from the bitmap, the layer would keep a copy of its whole size for showing.
        painter.DrawFromPixels(Layer.Texture, area);
        if (OutlineTexture is not null) painter.Draw(OutlineTexture, area);
    }

    public void Dispose()
    {
        Materials.PurgeCache();
        Layer.Dispose();
        (PageConfig as IDisposable)?.Dispose();
    }

    // Opening a page writes nothing, the files change only when the child does something, unless the icon is behind the
    // drawing: then it catches up.
    void LoadSavedWorkOrClear(bool forceClear)
    {
        // Read straight into the layer: a page of saved work costs no copy of it on the way in.
        if (!forceClear && Layer.Load(PageConfig.LoadSavedUserChanges, PageConfig.LoadSavedGlitter))
        {
            OpenedSavedWork = true;
            var first = StoreStateBeforeSnapshot();
            first.Record();
            UndoManager.AddNewCommandToHistory(first);
            if (PageConfig.RequireSaveUserIcon(out var icons) && icons.IsIconBehind)
            {
                var (drawing, iconSize) = (Layer.Capture(), icons.IconSize);
                icons.SaveUserIcon(() => Icon(drawing, iconSize));
            }
        }
        else
        {
            ClearLayer();
            UndoManager.AddNewCommandToHistory(new ClearCanvasCommand(this));
        }
        savedVersion = Layer.Version;
    }
}

namespace Ostrelle.Frescalo.Logic;

/// <summary>
/// One picture of the screen's list, as far as this visit has drawn on it: what lies under the strokes, the parts that
/// a fill colours, and the holder of its strokes with their history. Made when the picture is first shown.
/// </summary>
public sealed class StrokeShape
{
    public required int Index { get; init; }

    /// <summary>The picture's resource path, which names its snapshot too.</summary>
    public required string PicturePath { get; init; }

    public required bool IsBlankPage { get; init; }

    public Bitmap? Outline { get; init; }

    /// <summary>The snapshot of an earlier visit, shown under this visit's strokes until the page is cleared.</summary>
    public Texture? Snapshot { get; set; }

    public required DrawingContents Contents { get; init; }

    /// <summary>Holds the colourable parts cut from the picture's region map.</summary>
    public required SceneObject Parts { get; init; }

    /// <summary>Something was drawn, undone or cleared since the snapshot was last written.</summary>
    public bool HasChanges { get; set; }

    /// <summary>A stroke, a stamp or a fill was made on it in this visit.</summary>
    public bool DrawnOn { get; set; }

    /// <summary>How long it has been on the screen in this visit, in seconds of fixed steps.</summary>
    public float SecondsShown { get; set; }

    /// <summary>The child has switched the picture under the strokes off.</summary>
    public bool BackgroundHidden { get; set; }
}

namespace Ostrelle.Frescalo.Logic;

/// <summary>
/// What lies under the strokes: the picture's outline in the board's look, or the snapshot of the last visit. The board
/// paints the snapshot under the fills and the outline over them, so that a fill never dims the outline.
/// </summary>
public sealed class BoardBackground : Visual
{
    RenderTarget? prepared;
    Texture? snapshot;

    public required BoardLook Look { get; init; }

    /// <summary>The picture's square in world units.</summary>
    public required Rect PictureArea { get; init; }

    /// <summary>
    /// The area of the snapshot: the whole starting view when it was taken, as tall as the picture and as wide as its own
    /// shape asks, so that a snapshot taken in a window of another shape is not stretched.
    /// </summary>
    public Rect SnapshotArea => snapshot is { Height: > 0 } taken
        ? Rect.Around(PictureArea.Centre, new Vector2(PictureArea.Height * taken.Width / taken.Height, PictureArea.Height))
        : default;

    public bool ShowsSnapshot => snapshot is not null;

    /// <summary>Goes up whenever it shows something else.</summary>
    public int Version { get; private set; }

    public void ShowOutline(Texture outline)
    {
        Forget();
        prepared = Look.Prepare(outline);
    }

    /// <summary>Shows a snapshot; it stays its giver's to dispose. It holds its own outline.</summary>
    public void ShowSnapshot(Texture picture)
    {
        Forget();
        snapshot = picture;
    }

    public void ShowNothing() => Forget();

    protected override void Draw(Painter painter, Rect rect)
    {
        PaintSnapshot(painter);
        PaintOutline(painter);
    }

    /// <summary>Draws the snapshot now, in its object's space.</summary>
    public void PaintSnapshot(Painter painter)
    {
        if (snapshot is not null) painter.Draw(snapshot, SnapshotArea, Color);
    }

    /// <summary>Draws the outline now, in its object's space.</summary>
    public void PaintOutline(Painter painter)
    {
        if (prepared is not null) painter.Draw(prepared, PictureArea, Color);
    }

    protected override void WhenDestroyed() => Forget();

    void Forget()
    {
        Version++;
        prepared?.Dispose();
        (prepared, snapshot) = (null, null);
    }
}

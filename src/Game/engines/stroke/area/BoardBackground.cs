namespace Ostrelle.Frescalo.Logic;

/// <summary>What lies under the strokes: the picture's outline in the board's look, or the snapshot of the last visit.</summary>
public sealed class BoardBackground : Visual
{
    RenderTarget? prepared;
    Texture? snapshot;

    public required BoardLook Look { get; init; }

    /// <summary>The picture's square in world units.</summary>
    public required Rect PictureArea { get; init; }

    /// <summary>The area of the snapshot: the whole starting view.</summary>
    public Func<Rect> SnapshotArea { get; init; } = () => default;

    public bool ShowsSnapshot => snapshot is not null;

    public void ShowOutline(Texture outline)
    {
        Forget();
        prepared = Look.Prepare(outline);
    }

    /// <summary>Shows a snapshot; it stays its giver's to dispose.</summary>
    public void ShowSnapshot(Texture picture)
    {
        Forget();
        snapshot = picture;
    }

    public void ShowNothing() => Forget();

    protected override void Draw(Painter painter, Rect rect)
    {
        if (snapshot is not null) painter.Draw(snapshot, SnapshotArea(), Color);
        else if (prepared is not null) painter.Draw(prepared, PictureArea, Color);
    }

    protected override void WhenDestroyed() => Forget();

    void Forget()
    {
        prepared?.Dispose();
        (prepared, snapshot) = (null, null);
    }
}

namespace Platform.Rendering;

/// <summary>Shows a sprite or a texture in its object's rectangle; without one, a block of its colour.</summary>
public sealed class Picture(Sprite? sprite = null) : Visual
{
    public Sprite? Sprite { get; set; } = sprite;

    public Texture? Texture { get => Sprite?.Texture; set => Sprite = value; }

    public PictureFit Fit { get; set; } = PictureFit.Inside;
    public Blend Blend { get; set; }

    /// <summary>Shows only the picture's shape, in the plain colour.</summary>
    public bool Silhouette { get; set; }

    public FillKind FillKind { get; set; }

    /// <summary>How much of the picture is shown, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public Tween FillTo(float fill, float seconds) => this.Glide(() => Fill, value => Fill = value, fill, seconds);

    /// <summary>Gives the object one unit for each pixel of the sprite.</summary>
    public void TakeNativeSize() => Owner.Box.Size = Sprite?.Area.Size ?? Owner.Box.Size;

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Fill <= 0 || rect.IsEmpty) return;
        using var scope = painter.Save();
        if (Fill < 1) FillKind.Clip(painter, rect, Fill);

        var ink = new Ink(Color, Blend) { Silhouette = Silhouette };
        if (Sprite is not { Texture: var texture, Area: var source }) painter.Box(rect, ink);
        else if (Fit == PictureFit.Inside) painter.Draw(texture, source, rect.Fitted(source.Width / source.Height), ink);
        else painter.Draw(texture, Fit == PictureFit.Cover ? source.Fitted(rect.Width / rect.Height) : source, rect, ink);
    }
}

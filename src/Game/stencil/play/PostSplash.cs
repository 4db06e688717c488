namespace StencilGame;

/// <summary>One pooled splash: it grows showing the colour in its shape, then rubs its shape out of the cover.</summary>
public sealed class PostSplash : Component
{
    const float GrowSeconds = 0.3f, StartScale = 0.8f;

    /// <summary>Far outside the picture.</summary>
    public static readonly Vector2 DefultPosition = new(100_000, 100_000);

    Bitmap? color;

    public int index { get; set; }
    public Texture? mSprite { get; set; }

    /// <summary>Where the splash borrows the picture that it shows while it grows.</summary>
    public SplashPictures? Pictures { get; set; }

    /// <summary>Shows the colour in the splash's shape while it grows: a small picture, which costs far less than a mask.</summary>
    public required Picture Paint { get; init; }

    /// <summary>Free for a new splash.</summary>
    public bool UpdateMe { get; private set; } = true;

    /// <summary>Starts a splash at a world position.</summary>
    public void Init(Vector2 pos)
    {
        Owner.StopTweens();
        Owner.WorldPosition = pos;
        Owner.Scale = new Vector2(StartScale);
        UpdateMe = false;
        if (Drawable.Instance is { } canvas)
        {
            var shape = canvas.SplashColor[index];
            // A borrowed picture of the same size: reusing it changes pixels rather than making a texture.
            color ??= Pictures!.Borrow(new Int2(shape.Width, shape.Height));
            canvas.PaintOf(index, pos, color);
            Paint.Texture = color;
            Paint.Enabled = true;
        }
        Owner.ScaleTo(1, GrowSeconds).Eased(Ease.Linear).Then(() =>
        {
            UpdateMe = true;
            if (Drawable.Instance is not { } canvas) return;
            Run(Stamp(canvas));
        });
    }

    /// <summary>A splash still growing takes up the colour chosen since it began, from where it lies.</summary>
    public void Recolor(Drawable canvas)
    {
        if (!Paint.Enabled || color is null) return;
        canvas.PaintOf(index, Owner.WorldPosition, color);
        Paint.Texture = color;
    }

    public void Park()
    {
        Owner.StopTweens();
        GiveBack();
        Owner.Position = DefultPosition;
        UpdateMe = true;
    }

    void GiveBack()
    {
        Paint.Enabled = false;
        if (color is null) return;
        Pictures?.Return(color);
        color = null;
    }

    Routine Stamp(Drawable canvas)
    {
        var shown = color;
        var stamping = canvas.Run(canvas.PaintMy(Owner.WorldPosition, index));
        yield return Wait.For(stamping);
        canvas.ApplyMarkedPixelChanges();
        // Grown, it stays as it is on the canvas's face, which shows it from this frame on: unless the slot began
        // a new splash meanwhile, its picture goes back.
        if (color == shown) GiveBack();
    }
}

namespace StencilGame;

/// <summary>One pooled splash: it grows showing the colour in its shape, then rubs its shape out of the cover.</summary>
public sealed class PostSplash : Component
{
    const float GrowSeconds = 0.3f, StartScale = 0.8f;

    /// <summary>Far outside the picture.</summary>
    public static readonly Vector2 DefultPosition = new(100_000, 100_000);

    public int index { get; set; }
    public Sprite? mSprite { get; set; }
    public required SpriteMask SpriteMask { get; init; }

    /// <summary>Free for a new splash.</summary>
    public bool UpdateMe { get; private set; } = true;

    /// <summary>Starts a splash at a world position.</summary>
    public void Init(Vector2 pos)
    {
        SpriteMask.Sprite = mSprite;
        SpriteMask.Enabled = true;
        Owner.StopTweens();
        Owner.WorldPosition = pos;
        Owner.Scale = new Vector2(StartScale);
        UpdateMe = false;
        Owner.ScaleTo(1, GrowSeconds).Eased(Ease.Linear).Then(() =>
        {
            UpdateMe = true;
            if (Drawable.Instance is not { } canvas) return;
            Run(Stamp(canvas));
        });
    }

    public void Park()
    {
        Owner.StopTweens();
        SpriteMask.Enabled = false;
        Owner.Position = DefultPosition;
        UpdateMe = true;
    }

    Routine Stamp(Drawable canvas)
    {
        var stamping = canvas.Run(canvas.PaintMy(Owner.WorldPosition, index));
        yield return Wait.For(stamping);
        canvas.ApplyMarkedPixelChanges();
        // Grown, it stays as it is on the canvas's face, which shows it from this frame on; a mask costs more to show.
        SpriteMask.Enabled = false;
    }
}

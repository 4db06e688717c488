namespace Platform.Spatial;

/// <summary>
/// Shows a space through a perspective camera in its object's rectangle. It draws anew only when the camera, a body or
/// a texture has changed, or the rectangle's size on the screen. While the camera moves, or bodies move over much of the
/// picture, it draws at a lower resolution, and sharp again on the first still frame; a small body that moves alone is
/// drawn sharp over the last sharp picture, only where it was and is, and paint that lands is laid over it without drawing
/// the bodies again.
/// </summary>
public sealed class SpaceView : Visual
{
    const int LargestSide = 4096;

    /// <summary>Of the sharp picture's width and height, while things move.</summary>
    public const float MovingScale = 0.4f;

    /// <summary>
    /// While the camera stays put, bodies that move over no more than this share of the picture (a pen writing on the
    /// model) are drawn sharp, again only where they were and are.
    /// </summary>
    const int MovedShareOfPicture = 4;

    /// <summary>A picture of no more pixels than this is cheap enough to draw sharp even while things move.</summary>
    public const int SharpWhileMovingUpTo = 640 * 480;

    readonly SpaceRenderer sharpRenderer = new(), movingRenderer = new();
    Bitmap? sharp, moving, shown;
    long sharpShape, sharpLook, movingShape;

    public Space Space { get; init; } = new();
    public PerspectiveCamera Camera { get; init; } = new();

    public Color OutlineColor
    {
        get => sharpRenderer.OutlineColor;
        set => sharpRenderer.OutlineColor = movingRenderer.OutlineColor = value;
    }

    /// <summary>The view's rectangle on the screen, in pixels, as it was last laid out.</summary>
    public Rect ScreenRect => Owner.WorldRect;

    /// <summary>Width over height of what the camera sees; the rectangle's own unless set.</summary>
    public float? FixedAspect { get; set; }

    public float Aspect => FixedAspect ?? (ScreenRect is { IsEmpty: false } rect ? rect.Width / rect.Height : 1);

    /// <summary>Seconds that the last picture took to draw, for measuring.</summary>
    public double LastDrawSeconds { get; private set; }

    /// <summary>The picture on the screen was drawn at the lower resolution.</summary>
    public bool ShowsMovingPicture => shown is not null && shown == moving;

    /// <summary>The ray of the camera through a point of the screen.</summary>
    public Ray3 RayAt(Vector2 screen) => Camera.RayThrough(ScreenRect.FractionOf(screen), Aspect);

    /// <summary>Where a point of the world appears on the screen; null behind the camera.</summary>
    public Vector2? ScreenPointOf(Vector3 world) => Camera.FractionOf(world, Aspect) is { } fraction ? ScreenRect.At(fraction) : null;

    protected override void Draw(Painter painter, Rect rect)
    {
        if (rect.IsEmpty) return;
        var pixels = Vector2.Clamp(Vector2.Round(rect.Size * painter.PixelsPerUnit), Vector2.One, new Vector2(LargestSide));
        var size = new Int2((int)pixels.X, (int)pixels.Y);
        var (shape, look) = (Shape(size), Look());
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        // Only what changed goes up to the screen; the picture is written in place first.
        if (shape != sharpShape && sharp?.Size == size
            && sharpRenderer.RedrawMoved(Space, Camera, sharp.Edit(default), size, Aspect, size.X * size.Y / MovedShareOfPicture) is { } moved)
        {
            sharp.Edit(moved);
            (sharpShape, shown) = (shape, sharp);
        }
        if (shape == sharpShape && look != sharpLook && sharp is not null)
        {
            sharp.Edit(sharpRenderer.Reshade(Space, sharp.Edit(default), size));
            (sharpLook, shown) = (look, sharp);
        }
        else if (shape != sharpShape && shape != movingShape && size.X * size.Y > SharpWhileMovingUpTo)
        {
            // Moving: the shape differs from the last frame's.
            var small = new Int2(Math.Max(1, (int)(size.X * MovingScale)), Math.Max(1, (int)(size.Y * MovingScale)));
            Draw(movingRenderer, ref moving, small);
            (movingShape, shown) = (shape, moving);
        }
        else if (shape != sharpShape)
        {
            // The first still frame.
            Draw(sharpRenderer, ref sharp, size);
            (sharpShape, sharpLook, shown) = (shape, look, sharp);
        }
        else shown ??= sharp;
        LastDrawSeconds = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalSeconds;
        if (shown is not null) painter.Draw(shown, rect, Color);
    }

    protected override void WhenDestroyed()
    {
        sharp?.Dispose();
        moving?.Dispose();
    }

    void Draw(SpaceRenderer renderer, ref Bitmap? picture, Int2 size)
    {
        if (picture?.Size != size)
        {
            picture?.Dispose();
            picture = new Bitmap(size) { Name = "space view", Smooth = true };
        }
        renderer.OutlineWidth = Math.Max(1, (int)MathF.Round(size.Y / 360f));
        renderer.Render(Space, Camera, picture.Edit(), size, Aspect);
    }

    // Where everything stands, folded into one number that is never 0, which stands for nothing drawn.
    long Shape(Int2 size)
    {
        var hash = new HashCode();
        hash.Add(size);
        hash.Add(Camera.WorldMatrix);
        hash.Add(Camera.FieldOfView);
        hash.Add(Aspect);
        hash.Add(Space.TowardsLight);
        hash.Add(Space.Ambient);
        foreach (var body in Space.Bodies)
        {
            hash.Add(body.Visible);
            if (body.Visible) hash.Add(body.WorldMatrix);
        }
        return ((long)hash.ToHashCode() << 1) | 1;
    }

    // What the bodies wear.
    long Look()
    {
        var hash = new HashCode();
        foreach (var body in Space.Bodies)
        {
            hash.Add(body.Underneath);
            hash.Add(body.Texture?.Version);
            hash.Add(body.Overlay?.Version);
        }
        return ((long)hash.ToHashCode() << 1) | 1;
    }
}

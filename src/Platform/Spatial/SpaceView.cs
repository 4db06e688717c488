namespace Platform.Spatial;

/// <summary>
/// Shows a space through a perspective camera in its object's rectangle. It draws anew only when the camera, a body or
/// a texture has changed, or the rectangle's size on the screen.
/// </summary>
public sealed class SpaceView : Visual
{
    const int LargestSide = 4096;

    readonly SpaceRenderer renderer = new();
    Bitmap? picture;
    long drawnState;

    public Space Space { get; init; } = new();
    public PerspectiveCamera Camera { get; init; } = new();

    public Color OutlineColor { get => renderer.OutlineColor; set => renderer.OutlineColor = value; }

    /// <summary>The view's rectangle on the screen, in pixels, as it was last laid out.</summary>
    public Rect ScreenRect => Owner.WorldRect;

    public float Aspect => ScreenRect is { IsEmpty: false } rect ? rect.Width / rect.Height : 1;

    /// <summary>Seconds that the last picture took to draw, for measuring.</summary>
    public double LastDrawSeconds { get; private set; }

    /// <summary>The ray of the camera through a point of the screen.</summary>
    public Ray3 RayAt(Vector2 screen) => Camera.RayThrough(ScreenRect.FractionOf(screen), Aspect);

    /// <summary>Where a point of the world appears on the screen; null behind the camera.</summary>
    public Vector2? ScreenPointOf(Vector3 world) => Camera.FractionOf(world, Aspect) is { } fraction ? ScreenRect.At(fraction) : null;

    protected override void Draw(Painter painter, Rect rect)
    {
        if (rect.IsEmpty) return;
        var pixels = Vector2.Clamp(Vector2.Round(rect.Size * painter.PixelsPerUnit), Vector2.One, new Vector2(LargestSide));
        var size = new Int2((int)pixels.X, (int)pixels.Y);
        if (picture?.Size != size)
        {
            picture?.Dispose();
            picture = new Bitmap(size) { Name = "space view", Smooth = true };
            drawnState = 0;
        }
        var state = State(size);
        if (state != drawnState)
        {
            var started = System.Diagnostics.Stopwatch.GetTimestamp();
            renderer.OutlineWidth = Math.Max(1, (int)MathF.Round(size.Y / 360f));
            renderer.Render(Space, Camera, picture.Edit(), size);
            LastDrawSeconds = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalSeconds;
            drawnState = state;
        }
        painter.Draw(picture, rect, Color);
    }

    protected override void WhenDestroyed() => picture?.Dispose();

    // Everything that the picture depends on, folded into one number.
    long State(Int2 size)
    {
        var hash = new HashCode();
        hash.Add(size);
        hash.Add(Camera.WorldMatrix);
        hash.Add(Camera.FieldOfView);
        hash.Add(Space.TowardsLight);
        foreach (var body in Space.Bodies)
        {
            hash.Add(body.Visible);
            if (!body.Visible) continue;
            hash.Add(body.WorldMatrix);
            hash.Add(body.Underneath);
            hash.Add(body.Texture?.Version);
            hash.Add(body.Overlay?.Version);
        }
        // Never 0, which stands for nothing drawn.
        return ((long)hash.ToHashCode() << 1) | 1;
    }
}

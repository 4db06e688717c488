namespace Platform.Ui;

/// <summary>
/// A sheet lying over a picture that turns like a book's page, by itself or under the hand: a fold runs across it, the
/// turned part shows the sheet's back and casts a shadow, and the picture below comes to light. A drag sideways turns it
/// from the edge that it leaves; let go early, the page falls back, and past <see cref="EnoughToTurn"/> it turns over.
/// </summary>
public sealed class PageCurl : Visual, IDragHandler
{
    /// <summary>The share of a whole turn after which letting go finishes it.</summary>
    public const float EnoughToTurn = 0.12f;

    const float FallBackSeconds = 0.35f, FinishSeconds = 0.45f, ShadowWidth = 0.08f, Lift = 0.3f;

    float progress;
    int direction = 1;
    Tween? motion;

    public Texture? Front { get; set; }

    /// <summary>The sheet's back, pixel for pixel behind the front; it shows mirrored as the page turns.</summary>
    public Texture? Back { get; set; }

    /// <summary>What the page uncovers.</summary>
    public Texture? Under { get; set; }

    /// <summary>Whether the hand may turn it.</summary>
    public bool Draggable { get; set; } = true;

    /// <summary>From 0, flat, to 1, turned over and off the picture.</summary>
    public float Progress { get => progress; set => progress = Maths.Clamp01(value); }

    public bool IsTurned { get; private set; }

    /// <summary>The page turns, or last turned, from its left edge to the right.</summary>
    public bool TurnsRightward => direction > 0;

    public bool IsHeld { get; private set; }

    /// <summary>Raised once, when the page has turned over.</summary>
    public event Action? Turned;

    /// <summary>Raised with <see cref="Turned"/> when the last push came from the hand.</summary>
    public event Action? TurnedByHand;

    float IDragHandler.DragThreshold => 0.01f;

    /// <summary>Turns the page from left to right, after a pause.</summary>
    public void TurnAutomatically(float delay, float seconds)
    {
        direction = 1;
        Glide(1, seconds, byHand: false).Delayed(delay).Eased(Ease.InOutQuad);
    }

    void IDragHandler.DragBegan(Pointer pointer)
    {
        if (!Draggable || IsTurned) return;
        motion?.Stop();
        IsHeld = true;
        var sideways = Owner.ToLocal(pointer.Position).X - Owner.ToLocal(pointer.PressPosition).X;
        if (progress == 0) direction = sideways < 0 ? -1 : 1;
    }

    void IDragHandler.Dragged(Pointer pointer)
    {
        if (!IsHeld) return;
        var moved = Owner.ToLocal(pointer.Position) - Owner.ToLocal(pointer.PressPosition);
        Progress = moved.X * direction / (2 * Owner.Rect.Width);
    }

    void IDragHandler.DragEnded(Pointer pointer)
    {
        if (!IsHeld) return;
        IsHeld = false;
        if (progress >= EnoughToTurn) Glide(1, FinishSeconds * (1 - progress), byHand: true);
        else Glide(0, FallBackSeconds, byHand: false);
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        if (rect.IsEmpty) return;
        if (Under is not null) painter.Draw(Under, rect);
        if (progress <= 0)
        {
            if (Front is not null) painter.Draw(Front, rect);
            return;
        }
        if (progress >= 1) return;

        var corner = direction > 0 ? rect.Min : new Vector2(rect.Right, rect.Y);
        var reach = new Vector2(direction * 2 * rect.Width * progress, MathF.Sin(MathF.PI * progress) * rect.Height * Lift);
        var middle = corner + reach / 2;
        var normal = Vector2.Normalize(reach);
        var edge = Corners(rect);

        using (var lying = Shape.Polygon(Cut(edge, middle, normal, keepFront: true)))
        using (painter.Save())
        {
            painter.Clip(lying);
            if (Front is not null) painter.Draw(Front, rect);
        }

        var liftedArea = Cut(edge, middle, normal, keepFront: false);
        if (liftedArea.Length < 3) return;
        var shadow = ShadowWidth * rect.Width;
        using (var uncovered = Shape.Polygon(liftedArea))
        using (painter.Save())
        {
            painter.Clip(uncovered);
            painter.Box(rect, Shading.Linear(middle, middle - normal * shadow, Color.Black.WithAlpha(0.35f), Color.Clear));
        }

        var mirror = Matrix3x2.CreateTranslation(-middle) * Reflection(normal) * Matrix3x2.CreateTranslation(middle);
        using var flap = Shape.Polygon(liftedArea);
        using (painter.Save())
        {
            painter.Transform(mirror);
            // A plain shadow a little off the flap: a blurred one of this size costs more than the rest of the page.
            painter.Transform(Matrix3x2.CreateTranslation(normal * shadow / 3));
            painter.Draw(flap, Color.Black.WithAlpha(0.18f));
        }
        using (painter.Save())
        {
            painter.Transform(mirror);
            painter.Clip(flap);
            if (Back is not null) painter.Draw(Back, rect);
            painter.Box(rect, Shading.Linear(middle, middle - normal * shadow * 3, Color.White.WithAlpha(0.35f), Color.Black.WithAlpha(0.12f)));
        }
    }

    Tween Glide(float to, float seconds, bool byHand)
    {
        motion?.Stop();
        return motion = this.Glide(() => progress, value => Progress = value, to, MathF.Max(seconds, 0.05f)).Then(() =>
        {
            if (to < 1 || IsTurned) return;
            IsTurned = true;
            Turned?.Invoke();
            if (byHand) TurnedByHand?.Invoke();
        });
    }

    static Vector2[] Corners(Rect rect) => [rect.Min, new(rect.Right, rect.Y), rect.Max, new(rect.X, rect.Top)];

    /// <summary>The part of a convex polygon on one side of the fold, which passes through a point across a normal.</summary>
    static Vector2[] Cut(Vector2[] polygon, Vector2 point, Vector2 normal, bool keepFront)
    {
        var kept = new List<Vector2>();
        for (var i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (sideA, sideB) = (Side(a), Side(b));
            if (sideA >= 0) kept.Add(a);
            if (sideA * sideB < 0) kept.Add(Vector2.Lerp(a, b, sideA / (sideA - sideB)));
        }
        return [.. kept];

        float Side(Vector2 corner) => Vector2.Dot(corner - point, normal) * (keepFront ? 1 : -1);
    }

    static Matrix3x2 Reflection(Vector2 n) => new(1 - 2 * n.X * n.X, -2 * n.X * n.Y, -2 * n.X * n.Y, 1 - 2 * n.Y * n.Y, 0, 0);
}

namespace Theme;

/// <summary>Scenery that fills the window behind a screen. Each is painted once for the window's size.</summary>
public static class Backdrops
{
    static readonly Shape FarHill = Shape.Parse("M0 0V-.25C.15-.33.3-.3.45-.23S.8-.33 1-.26V0Z");
    static readonly Shape NearHill = Shape.Parse("M0 0V-.12C.2-.19.4-.17.6-.12S.9-.12 1-.16V0Z");

    /// <summary>Sunny sky over green hills, with drifting clouds.</summary>
    public static SceneObject Meadow() => Painted(PaintMeadow).Containing(
        Cloud(0.18f, 0.85f, 250, phase: 0), Cloud(0.8f, 0.81f, 200, phase: 0.4f), Cloud(0.96f, 0.55f, 150, phase: 0.7f, drifts: false));

    /// <summary>A wash of the game's colour with spots.</summary>
    /// <param name="covered">Where on the screen something opaque lies over it in each frame, which it need not paint.</param>
    public static SceneObject Spotted(Hue hue, Func<Rect>? covered = null) => Painted(covered, (painter, rect) =>
    {
        const float Pitch = 200, Radius = 26;
        Wash(painter, rect, hue.Washed(0.5f), hue.Washed(0.85f));
        for (var row = 0; row * Pitch <= rect.Height; row++)
        {
            for (var x = rect.X + row % 2 * Pitch / 2; x < rect.Right + Radius; x += Pitch)
                painter.Circle(new Vector2(x, rect.Top - row * Pitch), Radius, Color.White.WithAlpha(0.35f));
        }
    });

    /// <summary>A calm wash that leaves the eye to the child's picture.</summary>
    public static SceneObject Plain(Hue hue) => Painted((painter, rect) => Wash(painter, rect, hue.Washed(0.72f), hue.Washed(0.52f)));

    /// <summary>Beams spreading from the middle.</summary>
    public static SceneObject Sunburst(Hue hue) => Painted((painter, rect) =>
    {
        painter.Box(rect.Grown(1), Shading.Radial(rect.Centre, rect.Size.Length() / 2, hue.Washed(0.7f), hue.Face));
        Beams(painter, rect.Centre, rect.Size.Length());
    });

    /// <summary>A deep sky with stars.</summary>
    public static SceneObject Night() => Painted((painter, rect) =>
    {
        const int Stars = 70;
        Wash(painter, rect, Palette.Night.Lip, Palette.Night.Face);
        for (var i = 1; i <= Stars; i++)
        {
            // Steps of two unrelated irrational lengths scatter the stars evenly and always alike.
            var place = rect.At(i * 0.7548777f % 1, i * 0.5698403f % 1);
            if (i % 7 == 0) Glyph.Star.Draw(painter, Rect.Around(place, new Vector2(34)), Color.Lerp(Palette.Night.Face, Palette.Sun.Face, 0.7f));
            else painter.Circle(place, 2 + i % 3, Color.White.WithAlpha(0.2f + i % 4 * 0.1f));
        }
    });

    /// <summary>For scenery of a game's own. The function must cover the whole rectangle.</summary>
    public static SceneObject Painted(Action<Painter, Rect> paint) => Painted(null, paint);

    static SceneObject Painted(Func<Rect>? covered, Action<Painter, Rect> paint) =>
        Widgets.Area("Backdrop").With(new Drawing(paint) { Cached = true, Opaque = true, Covered = covered });

    public static void Wash(Painter painter, Rect rect, Color top, Color bottom) =>
        painter.Box(rect.Grown(1), Shading.Linear(rect.At(Anchor.Top), rect.At(Anchor.Bottom), top, bottom));

    static void PaintMeadow(Painter painter, Rect rect)
    {
        Wash(painter, rect, Color.Hex(0x6EC6FF), Color.Hex(0xDDF3FF));
        Beams(painter, rect.At(0.5f, 0.45f), rect.Size.Length());
        using var scope = painter.Save();
        painter.Transform(Matrix3x2.CreateScale(rect.Size) * Matrix3x2.CreateTranslation(rect.Min));
        painter.Draw(FarHill, Color.Hex(0xA5E388));
        painter.Draw(NearHill, Color.Hex(0x7DD26E));
    }

    static void Beams(Painter painter, Vector2 centre, float length)
    {
        const int Count = 14;
        for (var i = 0; i < Count; i++)
        {
            using var beam = Shape.Slice(centre, length, 90 + (i - 0.25f) * 360 / Count, 180f / Count);
            painter.Draw(beam, Color.White.WithAlpha(0.18f));
        }
    }

    // The low cloud stands still: it lies behind what a screen shows at its side, which its drift would redraw.
    static SceneObject Cloud(float x, float y, float width, float phase, bool drifts = true)
    {
        var cloud = Widgets.Art("cloud-puff", width).CentredOn(new Vector2(x, y));
        return drifts ? cloud.With(new Sway { Move = new Vector2(30, 0), Period = 32, Phase = phase, Step = 1 }) : cloud;
    }
}

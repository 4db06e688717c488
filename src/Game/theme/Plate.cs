namespace Theme;

/// <summary>The app's one surface: a rounded face with a white rim, standing on a darker lip. Its colour is the face's.</summary>
public sealed class Plate : Visual
{
    /// <summary>Any radius beyond half the shorter side makes a disc or a pill.</summary>
    public const float Round = float.MaxValue;

    const float ShadowDrop = 7, RingUnderFace = 2;

    public Plate(Hue hue) => Hue = hue;

    public Hue Hue
    {
        get => new(Color, LipColor);
        set => (Color, LipColor) = value;
    }

    public Color LipColor { get; set; }
    public float Corner { get; set; } = Metrics.Corner;
    public float Rim { get; set; } = Metrics.Rim;
    public float Lip { get; set; } = Metrics.Lip;

    /// <summary>Paints the rim and the lip but not the face, for a plate whose face a visual drawn over it covers whole.</summary>
    public bool Hollow { get; init; }

    protected override void Draw(Painter painter, Rect rect)
    {
        var corner = MathF.Min(Corner, MathF.Min(rect.Width, rect.Height) / 2);
        if (Lip > 0)
        {
            // Only the bottom of these two shows, and painting the rest of a large plate would cost a frame's worth of pixels.
            var foot = rect with { Height = MathF.Min(rect.Height, 2 * corner + Lip + ShadowDrop) };
            painter.Box(foot.Moved(0, -Lip - ShadowDrop), Palette.Shadow.WithAlpha(Palette.Shadow.A * Alpha / 2), corner);
            painter.Box(foot.Moved(0, -Lip), LipColor.WithAlpha(LipColor.A * Alpha), corner);
        }
        if (Rim > 0)
        {
            // Under an opaque face only the ring shows: painting the whole plate white first would cost a large plate's
            // worth of pixels again. The ring reaches a little under the face, so that no seam shows between them.
            var ring = Rim + RingUnderFace;
            var faceCovers = Hollow || (Color != Color.White && Color.A >= 1 && painter.Opacity >= 1);
            if (faceCovers && corner >= ring) painter.Box(rect.Grown(-ring / 2), Ink.Pen(Color.White.WithAlpha(Alpha), ring), corner - ring / 2);
            else painter.Box(rect, Color.White.WithAlpha(Alpha), corner);
        }
        if (!Hollow && (Rim <= 0 || Color != Color.White)) painter.Box(rect.Grown(-Rim), Color, MathF.Max(0, corner - Rim));
    }
}

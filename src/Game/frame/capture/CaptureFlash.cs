/// <summary>A white glare that draws back towards the edges of the screen as its thickness falls.</summary>
public sealed class CaptureFlash : Visual
{
    /// <summary>The thickness that covers the screen; at its negative nothing is left.</summary>
    public const float Full = 500;

    /// <summary>Soft enough for young eyes: the picture always shows through.</summary>
    const float Glare = 0.7f;

    const string ThicknessProperty = "_Thickness";

    public Material Material { get; } = new("Flash") { Numbers = { [ThicknessProperty] = Full } };

    public float Thickness { get => Material.Numbers[ThicknessProperty]; set => Material.Numbers[ThicknessProperty] = value; }

    protected override void Draw(Painter painter, Rect rect)
    {
        var strength = Maths.Progress(-Full, Full, Thickness);
        var (middle, edge) = (Color.WithAlpha(Glare * strength * strength / 2), Color.WithAlpha(Glare * strength));
        painter.Box(rect, Shading.Radial(rect.Centre, rect.Size.Length() / 2, middle, edge));
    }
}

using Dabrimo.Tools;
using Dabrimo.UI;

namespace Dabrimo.Demo;

/// <summary>
/// A named colour that can be switched on. Switching it on makes it the line's colour; it reads as on exactly while the
/// line has its colour, whoever chose it.
/// </summary>
public sealed class BrushColorToggleController : Component
{
    const float SameColor = 1e-10f;

    public LineConfig? LineConfig { get; set; }
    public string? ColorName { get; set; }
    public Label? ColorNameText { get; init; }
    public Color Color { get; set; } = Color.White;
    public required Toggle toggle { get; init; }

    /// <summary>The swatch of the toggle, which shows its colour.</summary>
    public ColorDot? Graphic { get; set; }

    /// <summary>
    /// Makes one copy of this object per colour of <see cref="SwatchColors.All"/>, each put first among its siblings; they
    /// are made from the end of the list, so that they stand in its order.
    /// </summary>
    public void SetupColors()
    {
        var parent = Owner.Parent!;
        foreach (var (name, color) in SwatchColors.All.Reverse())
        {
            var copy = Owner.Copy();
            copy.Name = name;
            copy.Scale = Vector2.One;
            parent.Add(copy);
            copy.Index = 0;
            var control = copy.Get<BrushColorToggleController>();
            (control.ColorName, control.Color) = (name, color);
            if (control.Graphic is not null) control.Graphic.Color = color;
        }
    }

    protected override void WhenStarted()
    {
        toggle.Changed += _ => Apply();
        if (toggle.IsOn) Apply();
    }

    protected override void EachFrame()
    {
        if (LineConfig is null) return;
        var line = LineConfig.Color.Color;
        var difference = new Vector4(line.R - Color.R, line.G - Color.G, line.B - Color.B, line.A - Color.A).LengthSquared();
        toggle.SetQuietly(difference < SameColor);
    }

    void Apply()
    {
        if (LineConfig is null) return;
        LineConfig.Color = new PointColor(Color);
        if (ColorName is not null && ColorNameText is not null) ColorNameText.Text = ColorName;
    }
}

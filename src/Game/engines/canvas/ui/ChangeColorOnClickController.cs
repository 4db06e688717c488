using Dabrimo.Tools;

namespace Dabrimo.UI;

/// <summary>A colour button: the setting takes its colour, or a new random one on every line when <see cref="randomColor"/>.</summary>
public sealed class ChangeColorOnClickController : LineControl
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Remembered as the brush of the setting, with the colour.</summary>
    public Brush? Brush { get; init; }

    public bool randomColor { get; init; }

    /// <summary>Takes the colour that the button shows.</summary>
    public void CopyColorImageComponent()
    {
        if (Owner.FindBelow<ColorDot>().FirstOrDefault() is { } face) Color = face.Color;
    }

    protected override bool Check() => base.Check() & Require(Brush, NoBrush);

    protected override void WhenTapped(LineConfig line)
    {
        line.IsRandom = randomColor;
        line.Color = new PointColor(Color) { randomColor = randomColor };
        RememberBrush(Brush!);
        SoundManager.Instance.PlayColorButtonSound();
    }
}

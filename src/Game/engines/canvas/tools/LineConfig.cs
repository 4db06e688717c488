namespace Dabrimo.Tools;

/// <summary>The drawing setting in force: brush, colour, size and texture. Input, buttons and the screen share it.</summary>
public sealed class LineConfig
{
    public required Brush Brush { get; set; }
    public bool IsRandom { get; set; }
    public PointColor Color { get; set; } = PointColor.White;

    /// <summary>Page pixels between swatches, for brushes whose spacing follows the setting.</summary>
    public float Spacing { get; set; } = 4;

    public float Scale { get; set; } = 1;

    /// <summary>The stamp, pattern, background or glitter picked last.</summary>
    public Bitmap? Texture { get; set; }

    /// <summary>Spaces the swatches for the brush and size in force: a fixed share of the swatch.</summary>
    public void UpdateSpacing() => Spacing = MathF.Max(MinSpacing, Brush.BaseSize.X * Scale * Brush.SpacingShare);

    const float MinSpacing = 1;

    public LineConfig Copy() => (LineConfig)MemberwiseClone();
}

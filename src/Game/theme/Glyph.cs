/*
 * Holds button signs as shapes that are parsed once and can be drawn at any size and in any
 * colour. The constructor reads the path data, and Draw scales the result to the area it is given,
 * filling it first if it is solid and then going round it with the pen.
 */
namespace Theme;

/// <summary>A plain sign for a button, drawn with one fat round pen in a square of 100 around the origin.</summary>
public sealed class Glyph
{
    public static readonly Glyph Home = new("M-36-2 0-35 36-2M-26-8V32H-9V10H9V32H26V-8");
    public static readonly Glyph Undo = new("M-14-34-34-15-14 4M-32-15H8A23 23 0 0 1 8 31H-12");
    /// <summary>
    /// Undo with each x negated. The arc's sweep flag changes from 1 to 0 as well, or it would
    /// bulge to the wrong side.
    /// </summary>
    public static readonly Glyph Redo = new("M14-34 34-15 14 4M32-15H-8A23 23 0 0 0-8 31H12");
    public static readonly Glyph Left = new("M12-30-17 0 12 30", pen: 16), Right = new("M-12-30 17 0-12 30", pen: 16);
    public static readonly Glyph Up = new("M-30 12 0-17 30 12", pen: 16), Down = new("M-30-12 0 17 30-12", pen: 16);
    public static readonly Glyph Back = new("M-4-28-32 0-4 28M-30 0H32", pen: 15);
    public static readonly Glyph Close = new("M-25-25 25 25M25-25-25 25", pen: 16);
    public static readonly Glyph Tick = new("M-30 3-9 24 30-22", pen: 16);
    public static readonly Glyph Plus = new("M-28 0H28M0-28V28", pen: 16), Minus = new("M-28 0H28", pen: 16);
    public static readonly Glyph Play = new("M-17-27 29 0-17 27Z", solid: true);
    public static readonly Glyph Again = new("M28 12A30 30 0 1 1 22-21M29-36V-14H7");
    public static readonly Glyph Bin = new("M-31-22H31M-10-24V-35H10V-24M-23-20-19 34H19L23-20M-7-4V19M7-4V19", pen: 9);
    public static readonly Glyph Share = new("M0 10V-34M-17-19 0-36 17-19M-30 2V32H30V2", pen: 11);

    /// <summary>
    /// The body runs clockwise and both circles anticlockwise, so the lens of radius 21 is a hole
    /// and the dot of radius 6 inside it is filled again.
    /// </summary>
    public static readonly Glyph Camera = new(
        "M-36-17H-19L-12-28H12L19-17H36V28H-36ZM-21 4A21 21 0 1 0 21 4 21 21 0 1 0-21 4ZM-6 4A6 6 0 1 0 6 4 6 6 0 1 0-6 4Z",
        pen: 7, solid: true);

    /// <summary>
    /// The hub circle runs against the outline, which keeps it open when the gear is filled.
    /// </summary>
    public static readonly Glyph Gear = new(
        "M-7-38H7L9-27 13-25 22-32 32-22 25-13 27-9 38-7V7L27 9 25 13 32 22 22 32 13 25 9 27 7 38H-7L-9 27-13 25-22 32-32 22"
        + "-25 13-27 9-38 7V-7L-27-9-25-13-32-22-22-32-13-25-9-27ZM-15 0A15 15 0 1 0 15 0 15 15 0 1 0-15 0Z",
        pen: 6, solid: true);

    public static readonly Glyph Star = new("M0-36 11-12 36-9 17 8 22 34 0 21-22 34-17 8-36-9-11-12Z", pen: 9, solid: true);

    const float Side = 100;

    readonly Shape shape;
    readonly float pen;
    readonly bool solid;

    /// <param name="pathData">As in SVG, y down.</param>
    public Glyph(string pathData, float pen = 12, bool solid = false) => (shape, this.pen, this.solid) = (Shape.Parse(pathData), pen, solid);

    public void Draw(Painter painter, Rect area, Color color)
    {
        using var scope = painter.Save();
        // The shorter side sets the scale, so the sign keeps its shape: an area of 50 by 80 gives
        // 0.5, and a pen of 12 draws 6 wide.
        painter.Place(area.Centre, scale: MathF.Min(area.Width, area.Height) / Side);
        if (solid) painter.Draw(shape, color);
        // Solid signs get the outline too, which rounds their corners and widens them by half the
        // pen.
        painter.Draw(shape, Ink.Pen(color, pen));
    }
}

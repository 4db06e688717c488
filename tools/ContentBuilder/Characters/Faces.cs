/*
 * Builds each feature as a sequence of marks, ordered from back to front. Shapes are written in
 * multiples of a size around a centre, and Sketch turns them into grid steps, so one set of
 * proportions serves every character. Y grows upwards: a smile's middle lies at -0.42, below its
 * ends. Sides supplies the sign that mirrors a shape to the left and right.
 */
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Characters;

/// <summary>The eyes and mouths that make the characters one family. Eyes have whites, so they show on any paint.</summary>
public static class Faces
{
    private static readonly SKColor Blush = Colors.Of("rose").WithAlpha(130);
    private static readonly SKColor Throat = new(0xFF7A2850);

    /// <summary>Eyes at a distance to either side of the centre; a single one when that is 0.</summary>
    public static IEnumerable<Mark> Eyes(SKPoint centre, float spread, float radius, bool lashes)
    {
        foreach (var side in Sides(spread))
        {
            var eye = new Sketch(centre + new SKPoint(side * spread, 0), radius);
            if (lashes)
            {
                // Both lashes start just inside the eye's outline, so the white that comes after
                // them can hide their roots.
                yield return Mark.Line(eye.Curve((side * 0.8f, 0.6f), (side * 1.4f, 0.9f)));
                yield return Mark.Line(eye.Curve((side * 0.5f, 0.95f), (side * 0.95f, 1.45f)));
            }
            // Each pupil shifts a little towards the other eye, while a single eye looks straight
            // ahead. The highlights below are not mirrored, so the light falls from the same side
            // in both eyes.
            var inwards = spread == 0 ? 0 : -side * 0.08f;
            yield return new Mark(eye.Oval(0, 0, 1, 1.14f), SKColors.White, Mark.Fine * 0.8f);
            yield return new Mark(eye.Oval(inwards, -0.04f, 0.76f, 0.9f), Colors.Ink);
            yield return new Mark(eye.Oval(inwards + 0.24f, 0.32f, 0.3f, 0.3f), SKColors.White);
            yield return new Mark(eye.Oval(inwards - 0.26f, -0.4f, 0.14f, 0.14f), SKColors.White);
        }
    }

    /// <summary>
    /// A single eye, with a spread of 0, gets no cheeks. With spread 6 and radius 4 the right cheek
    /// is centred 9 to the right and 7.4 below.
    /// </summary>
    public static IEnumerable<Mark> Cheeks(SKPoint centre, float spread, float radius) => Sides(spread).Where(_ => spread > 0)
        .Select(side => new Sketch(centre + new SKPoint(side * spread, 0), radius).Oval(side * 0.75f, -1.85f, 0.8f, 0.5f))
        .Select(cheek => new Mark(cheek, Blush, Clipped: true));

    public static IEnumerable<Mark> Smile(SKPoint centre, float halfWidth) =>
        [Mark.Line(new Sketch(centre, halfWidth).Curve((-1, 0), (-0.5f, -0.42f), (0.5f, -0.42f), (1, 0)))];

    public static IEnumerable<Mark> Grin(SKPoint centre, float halfWidth)
    {
        var sketch = new Sketch(centre, halfWidth);
        // The wide second oval cuts off the top of the first, leaving a mouth from about -0.1 down
        // to -1.05 at its middle.
        var mouth = Shapes.Combine(sketch.Oval(0, 0.1f, 1, 1.15f), sketch.Oval(0, 0.9f, 2.2f, 1), SKPathOp.Difference);
        yield return new Mark(mouth, Throat);
        // The intersection keeps the tongue from hanging out below the mouth; the outline comes
        // last, to cover the edges of both fills.
        yield return new Mark(Shapes.Combine(mouth, sketch.Oval(0, -1, 0.7f, 0.5f), SKPathOp.Intersect), Colors.Of("rose"));
        yield return Mark.Line(mouth);
    }

    /// <summary>A button nose above a split lip and a small open mouth.</summary>
    public static IEnumerable<Mark> Muzzle(SKPoint nose, float halfWidth)
    {
        var sketch = new Sketch(nose, halfWidth);
        // The curve stays open at the top, where the lip lines pass.
        var tongue = sketch.Curve((-0.45f, -0.92f), (-0.3f, -1.4f), (0.3f, -1.4f), (0.45f, -0.92f));
        yield return new Mark(tongue, Colors.Of("rose"), Mark.Fine);
        foreach (var side in Sides(halfWidth))
            yield return Mark.Line(sketch.Curve((0, 0), (side * 0.1f, -0.65f), (side * 0.55f, -0.9f), (side, -0.6f)));
        yield return new Mark(sketch.Oval(0, 0, 0.5f, 0.35f), Colors.Ink);
        yield return new Mark(sketch.Oval(0.12f, 0.12f, 0.16f, 0.08f), SKColors.White);
    }

    private static int[] Sides(float spread) => spread == 0 ? [1] : [-1, 1];

    /// <summary>Draws in multiples of a size around an origin.</summary>
    private readonly record struct Sketch(SKPoint Origin, float Size)
    {
        public SKPath Oval(float x, float y, float rx, float ry) => Shapes.Oval(At(x, y), rx * Size, ry * Size);

        public SKPath Curve(params (float X, float Y)[] points)
        {
            // A lambda in a struct cannot capture "this", hence the copy.
            var sketch = this;
            return Shapes.Curve([.. points.Select(point => new Knot(sketch.At(point.X, point.Y)))], closed: false);
        }

        private SKPoint At(float x, float y) => Origin + new SKPoint(x * Size, y * Size);
    }
}

/*
 * Draws the can from plain shapes placed mostly by shares of the given rectangle, back to front,
 * so each later shape covers the earlier ones and the order of the calls matters.
 */
namespace StencilGame;

/// <summary>The bottle's look: a round can in the colour that it sprays, its nozzle at the object's lower left.</summary>
public sealed class SprayCan : Visual
{
    protected override void Draw(Painter painter, Rect rect)
    {
        var (w, h) = (rect.Width, rect.Height);
        var body = new Rect(rect.X + w * 0.22f, rect.Y, w * 0.78f, h * 0.74f);
        painter.Box(body.Moved(6, -8), Palette.Shadow, w * 0.2f);
        painter.Box(body, Color.White, w * 0.22f);
        painter.Box(body.Grown(-7), Color, w * 0.18f);
        // Inset by the same 7 as the coloured box, so the band stops at the white rim; its middle,
        // 0.38 + 0.26 / 2 = 0.51 of the body's height, is where the dot goes.
        painter.Box(new Rect(body.X + 7, body.Y + body.Height * 0.38f, body.Width - 14, body.Height * 0.26f), Color.White.WithAlpha(0.85f));
        painter.Circle(new Vector2(body.Centre.X, body.Y + body.Height * 0.51f), body.Height * 0.09f, Color);
        painter.Box(new Rect(body.X + body.Width * 0.18f, body.Y + body.Height * 0.7f, body.Width * 0.12f, body.Height * 0.2f), Color.White.WithAlpha(0.5f), 8);

        var cap = new Rect(body.X + body.Width * 0.12f, body.Top - 4, body.Width * 0.76f, h * 0.16f);
        painter.Box(cap, Color.White, cap.Height / 2);
        painter.Box(cap.Grown(-6), Color.Hex(0xD9D4E8), cap.Height / 2 - 6);
        // Y grows upwards, so the nozzle's top lies at 0.74h - 4 + 0.16h - 0.02h + 0.12h = h - 4,
        // just inside the rectangle.
        var nozzle = new Rect(body.X - w * 0.02f, cap.Top - h * 0.02f, w * 0.34f, h * 0.12f);
        painter.Box(nozzle, Palette.Ink, nozzle.Height / 2);
        painter.Box(nozzle.Grown(-5), Color.Hex(0x6E6290), nozzle.Height / 2 - 5);
    }
}

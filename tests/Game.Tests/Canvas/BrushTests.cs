/*
 * Draws one and the same stroke with each tool on the rail except the default one, then compares
 * the pixels to see that each tool paints and that no two look alike.
 */
using Dabrimo;
using Dabrimo.Canvas.Configs;
using Dabrimo.Controllers;
using Dabrimo.Tools;

namespace Game.Tests.Canvas;

public sealed class BrushTests
{
    static readonly Int2 PageSize = new(400, 200);
    static readonly Color Blue = Color.Hex(0x3B6EF0);

    [Fact]
    public void Every_tool_leaves_a_mark_of_its_own()
    {
        using var app = TestApp.AtMainMenu();
        var marks = PaintTool.Rail.Where(tool => tool.Type != ToolType.Default)
            .Select(tool => (tool.Name, Pixels: Stroke(tool).ToArray())).ToList();

        Assert.All(marks, mark => Assert.True(Changed(mark.Pixels) > 0.02f, $"{mark.Name} hardly painted"));
        // Skip(i + 1) pairs each mark with the later ones, so no pair is compared twice and none
        // with itself. On 80,000 pixels the 1% limit means more than 800 must differ.
        foreach (var (a, b) in marks.SelectMany((a, i) => marks.Skip(i + 1).Select(b => (a, b))))
            Assert.True(Difference(a.Pixels, b.Pixels) > 0.01f, $"{a.Name} and {b.Name} look alike");
    }

    // The same wavy line, on a page that starts grey so that the eraser shows too.
    static ReadOnlySpan<Rgba> Stroke(PaintTool tool)
    {
        var canvas = new PaintCanvas(new BlankPageConfig(new PagePath("brush-test"), PageSize.X, PageSize.Y), defaultBgColor: Color.White);
        canvas.Layer.Fill(new Rgba(128, 128, 128));
        var line = new LineConfig { Brush = tool.Brush(), Color = new PointColor(tool.Textures is null ? Blue : Color.White), Scale = 0.6f * tool.ToolSize };
        line.Texture = tool.Texture(1);
        line.UpdateSpacing();
        var input = new InputController(canvas);
        input.BeginLine(line, 0, new Vector2(40, 100), true, false);
        // Steps run from x = 40 to 355, with y swinging between 60 and 140, and EndLine adds the
        // last point at 360.
        for (var x = 40; x <= 360; x += 9) input.ContinueLine(0, new Vector2(x, 100 + 40 * MathF.Sin(x / 40f)), true);
        input.EndLine(0, new Vector2(360, 100), true);
        return canvas.Layer.Pixels;
    }

    static float Changed(Rgba[] pixels) => pixels.Count(pixel => pixel != new Rgba(128, 128, 128)) / (float)pixels.Length;

    static float Difference(Rgba[] a, Rgba[] b) => a.Zip(b).Count(pair => Distance(pair.First, pair.Second) > 40) / (float)a.Length;

    /// <summary>
    /// Adds up the differences of the four channels, from 0 to 1020. Difference counts a pair above
    /// 40, so 11 in each channel counts and 10 does not.
    /// </summary>
    static int Distance(Rgba a, Rgba b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) + Math.Abs(a.A - b.A);
}

namespace Platform.Tests.Rendering;

public class LineRendererTests
{
    static readonly Int2 Size = new(120, 60);

    static LineRenderer Glowing() => new()
    {
        StartWidth = 10,
        EndWidth = 10,
        Color = Color.Hex(0xFF0000),
        Material = new Material("Glow") { Numbers = { [LineRenderer.Halo] = 1, [LineRenderer.HaloAlpha] = 0.5f } },
    };

    static Bitmap Drawn(Action<Painter> draw)
    {
        using var target = new RenderTarget(Size);
        draw(target.Painter);
        return target.ToBitmap();
    }

    /// <summary>A wavy path across the picture, with a sharp turn and two points on one spot.</summary>
    static List<Vector2> Path(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new Vector2(10 + i * 2.5f, 30 + 12 * MathF.Sin(i * 0.3f) + (i == count / 2 ? 8 : 0))), new(10 + count * 2.5f, 30)];

    [Fact]
    public void AGlowingLineIsSolidAtItsCoreFadesThroughItsHaloAndEndsRound()
    {
        using var app = Driver.Showing(() => new SceneObject("Canvas").With(new UiCanvas()));
        var line = Glowing();
        line.SetPositions([new Vector2(20, 30), new Vector2(80, 30)]);
        var picture = Drawn(line.Paint);

        Pictures.AssertPixel(picture, new Vector2(50, 30), Color.Hex(0xFF0000), tolerance: 8);
        var inHalo = picture[50, 37];
        Assert.InRange(inHalo.A, 20, 140);
        Assert.Equal(0, picture[50, 42].A);
        // The round end reaches as far past the last point as the halo does beside the line.
        Pictures.AssertPixel(picture, new Vector2(83, 30), Color.Hex(0xFF0000), tolerance: 8);
        Assert.InRange(picture[87, 30].A, 20, 140);
        Assert.Equal(0, picture[92, 30].A);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(4)]
    public void ASharpCornerIsRoundAndItsHaloGoesNoFartherThanBesideTheLine(float legWidth)
    {
        using var app = Driver.Showing(() => new SceneObject("Canvas").With(new UiCanvas()));
        var line = Glowing();
        // Up to a corner and down again; the narrower the legs, the closer the line comes to doubling back.
        line.SetPositions([new Vector2(50 - legWidth, 10), new Vector2(50, 45), new Vector2(50 + legWidth, 10)]);
        var picture = Drawn(line.Paint);

        Pictures.AssertPixel(picture, new Vector2(50, 46), Color.Hex(0xFF0000), tolerance: 8);
        Assert.InRange(picture[50, 51].A, 20, 200);
        // The halo reaches 10 beyond the point, as it does beside the line, and no farther: no tip.
        Assert.Equal(0, picture[50, 55].A);
        Assert.Equal(0, picture[43, 55].A);
        Assert.Equal(0, picture[57, 55].A);
    }

    [Fact]
    public void ALineThatGrowsAndChangesDrawsWhatANewLineWithItsPointsDraws()
    {
        using var app = Driver.Showing(() => new SceneObject("Canvas").With(new UiCanvas()));
        var grown = Glowing();
        grown.SetPositions(Path(12));
        Drawn(grown.Paint);
        // It grows, its last points are reshaped, one point far back moves, and it loses its tail and gets it back.
        grown.SetPositions(Path(30));
        Drawn(grown.Paint);
        grown.SetPosition(3, grown.GetPosition(3) + new Vector2(0, 9));
        grown.PositionCount = 20;
        Drawn(grown.Paint);
        var final = Path(40);
        final[3] += new Vector2(0, 9);
        grown.SetPositions(final);

        var fresh = Glowing();
        fresh.SetPositions(final);
        Pictures.AssertSame(Drawn(fresh.Paint), Drawn(grown.Paint));
    }

    [Fact]
    public void RunsThatShareAPointJoinIntoTheWholeLine()
    {
        using var app = Driver.Showing(() => new SceneObject("Canvas").With(new UiCanvas()));
        var line = Glowing();
        line.SetPositions(Path(40));
        var whole = Drawn(line.Paint);
        var joined = Drawn(painter =>
        {
            line.Paint(painter, 0, 17);
            line.Paint(painter, 16, line.PositionCount);
        });
        Pictures.AssertSame(whole, joined, tolerance: 40);
    }
}

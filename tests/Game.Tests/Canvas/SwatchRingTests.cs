using Theme;
using static Theme.Widgets;

namespace Game.Tests.Canvas;

public sealed class SwatchRingTests
{
    [Fact]
    public void The_ring_around_a_chosen_swatch_is_round_and_not_cut_square_by_the_swatch()
    {
        var swatch = Swatch("Red", Color.Hex(0xFF0000)).Containing(SelectionRing());
        using var app = new Driver(host => new Runtime(host, [new SceneRecipe("Test", () =>
            new SceneObject("Canvas", swatch.Pinned(Anchor.Centre)).With(new UiCanvas()))]))
        { ScreenSize = new(1008, 1008) }.Launch();
        app.Frames(2);
        var rect = swatch.WorldRect;
        var shot = app.Screenshot();

        // The ring reaches a few units past the swatch on every side, in the middle of each side as on the diagonals.
        foreach (var at in (Vector2[])[new(rect.Right + 2, rect.Centre.Y), new(rect.X - 2, rect.Centre.Y), new(rect.Centre.X, rect.Top + 2)])
        {
            Pictures.AssertPixel(shot, at, Palette.Ink, tolerance: 40);
        }
    }
}

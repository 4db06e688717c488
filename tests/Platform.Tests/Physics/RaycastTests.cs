/*
 * Casts rays straight down at boxes on a canvas and checks which one is met and how far away.
 * Positions are given in canvas units, so each test multiplies by the canvas scale before the cast
 * and divides the distance by it afterwards.
 */
using Platform.Physics;

namespace Platform.Tests.Physics;

public sealed class RaycastTests : IDisposable
{
    readonly Driver app = Driver.Showing(() => new SceneObject("Canvas").With(new UiCanvas()));

    public void Dispose() => app.Dispose();

    SceneObject Box(string tag, float x, float y, float width, float height)
    {
        var box = new SceneObject(tag) { Tag = tag }.Pinned(Anchor.BottomLeft, x, y).Sized(width, height).With(new BoxCollider2D());
        app.Find("Canvas").Add(box);
        app.Frames(1);
        return box;
    }

    /// <summary>
    /// Low spans 100 to 300 across and 100 to 200 up, so a start at 900 is 700 above its top. A
    /// start inside gives 0, one below it meets nothing, and x = 700 passes right of High.
    /// </summary>
    [Theory]
    [InlineData(150, 900, "Low", 700)]
    [InlineData(150, 150, "Low", 0)]
    [InlineData(150, 50, null, 0)]
    [InlineData(700, 900, null, 0)]
    public void A_downward_ray_meets_the_first_box_below_its_start(float x, float y, string? hit, float distance)
    {
        var scale = app.Find("Canvas").Scale.X;
        Box("Low", 100, 100, 200, 100);
        Box("High", 400, 300, 200, 100);

        var found = Physics2D.Raycast(new Vector2(x, y) * scale, -Vector2.UnitY);

        Assert.Equal(hit, found?.Collider.Owner.Tag);
        if (found is { } known) Assert.Equal(distance, known.Distance / scale, 2);
    }

    [Fact]
    public void A_box_that_is_switched_off_is_not_met()
    {
        var scale = app.Find("Canvas").Scale.X;
        Box("Low", 100, 100, 200, 100).Get<BoxCollider2D>().Enabled = false;

        Assert.Null(Physics2D.Raycast(new Vector2(150, 900) * scale, -Vector2.UnitY));
    }
}

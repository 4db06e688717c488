/*
 * Lays out areas with known overlaps and asks Physics2D which of them hold a point, with the
 * highest Order first.
 */
using Platform.Physics;

namespace Platform.Tests.Physics;

public class ColliderTests
{
    [Fact]
    public void APointFindsTheTopmostAreaThatHoldsItAndAMaskHoldsOnlyItsOpaquePixels()
    {
        // A 2 x 2 mask over a 4 x 4 square: only its lower left pixel is opaque.
        var mask = new Bitmap(new Int2(2, 2), [new Rgba(255, 255, 255), default, default, default]);
        using var app = Driver.Showing(() => new SceneObject("World",
            new SceneObject("Under").Sized(10).With(new BoxCollider2D { Order = 1 }),
            new SceneObject("Part").At(20, 0).With(new MaskCollider2D { Mask = mask, Area = Rect.Around(Vector2.Zero, new Vector2(4)), Order = 2 }),
            new SceneObject("Over").At(3, 0).Sized(4).With(new BoxCollider2D { Order = 3 }),
            new SceneObject("Off").Sized(100).With(new BoxCollider2D { Enabled = false })));

        // Under spans -5 to 5 both ways and Over spans 1 to 5 across, so (2, 0) lies in both and
        // (-4, 4) only in Under.
        Assert.Equal("Over", Physics2D.OverlapPoint(new Vector2(2, 0))?.Owner.Name);
        Assert.Equal(["Over", "Under"], Physics2D.OverlapAll(new Vector2(2, 0)).Select(hit => hit.Owner.Name));
        Assert.Equal("Under", Physics2D.OverlapPoint(new Vector2(-4, 4))?.Owner.Name);
        // Part covers 18 to 22 across. Its opaque pixel fills 18 to 20 by -2 to 0, which holds
        // (19, -1) but not (21, 1).
        Assert.Equal("Part", Physics2D.OverlapPoint(new Vector2(19, -1))?.Owner.Name);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(21, 1)));
        // Only the disabled Off reaches this far.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(40, 40)));
    }
}

/*
 * Checks the helpers in Dabrimo.Utils and GOUtil against worked numbers. The easing tests call
 * Tween directly with a time, a start, a change and a duration, and compare the result with a
 * share of the change. The wrapping tests pin which ends of a range belong to it, for fractions
 * and for whole numbers. Only the last test needs a running app, because it builds scene objects.
 */
using Dabrimo.Utils;
using Tween = Dabrimo.Utils.Tween;

namespace Game.Tests.Canvas;

public sealed class EngineUtilityTests
{
    /// <summary>
    /// B is the start value, C the change and D the duration, so a curve ends at B + C = 13, not at
    /// 10.
    /// </summary>
    const float B = 3, C = 10, D = 2;

    [Fact]
    public void Every_curve_runs_from_the_start_to_the_end_value_and_out_in_curves_pass_the_middle_halfway()
    {
        Assert.Equal(41, Tween.Table.Count);
        foreach (var type in Enum.GetValues<TweenType>())
        {
            // The exponential family is shaped to miss its ends by at most a thousandth of the change.
            Assert.True(MathF.Abs(Tween.ChangeFloat(0, B, C, D, type) - B) <= 0.001f * C, $"{type} at the start");
            // The extra 1e-4 leaves room for float rounding, since the sum is near 13 here and not
            // near 3.
            Assert.True(MathF.Abs(Tween.ChangeFloat(D, B, C, D, type) - (B + C)) <= 0.001f * C + 1e-4f, $"{type} at the end");
            if (type.ToString().Contains("OutIn", StringComparison.Ordinal))
                Assert.Equal(B + C / 2, Tween.ChangeFloat(D / 2, B, C, D, type), 3);
        }
    }

    /// <summary>
    /// Both share and expected are fractions, of the duration and of the change. EaseInQuad at half
    /// time gives 0.5 * 0.5 = 0.25, so the value is 3 + 10 * 0.25 = 5.5. The Back curves dip below
    /// the start, hence their negative fractions.
    /// </summary>
    [Theory]
    [InlineData(TweenType.Linear, 0.25f, 0.25f)]
    [InlineData(TweenType.EaseInQuad, 0.5f, 0.25f)]
    [InlineData(TweenType.EaseInOutCubic, 0.25f, 0.0625f)]
    [InlineData(TweenType.EaseInBack, 0.5f, -0.0876975f)]
    [InlineData(TweenType.EaseInOutBack, 0.25f, -0.0996818f)]
    [InlineData(TweenType.EaseOutBounce, 1 / 2.75f, 1)]
    [InlineData(TweenType.EaseOutBounce, 1.5f / 2.75f, 0.75f)]
    [InlineData(TweenType.EaseInExpo, 0.5f, 0.03025f)]
    [InlineData(TweenType.EaseOutExpo, 0.5f, 0.9697188f)]
    [InlineData(TweenType.EaseOutInQuad, 0.25f, 0.375f)]
    public void Curves_keep_their_shapes(TweenType type, float share, float expected) =>
        Assert.Equal(B + C * expected, Tween.ChangeFloat(share * D, B, C, D, type), 3);

    [Fact]
    public void A_vector_eases_each_part_alike() => Assert.Equal(
        new Vector3(0.25f, 2.5f, -1),
        Tween.ChangeVector(0.5f, Vector3.Zero, new Vector3(1, 10, -4), 1, TweenType.EaseInQuad));

    /// <summary>
    /// Both ends can come out: 1 stays 1 and 0 stays 0. From outside the range, -1 lands on 1 while
    /// 2 lands on 0, so a plain remainder would not pass.
    /// </summary>
    [Theory]
    [InlineData(1.3f, 0.3f)]
    [InlineData(-0.3f, 0.7f)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    [InlineData(-1, 1)]
    [InlineData(2, 0)]
    [InlineData(0.5f, 0.5f)]
    public void A_value_wraps_into_its_range(float value, float expected) => Assert.Equal(expected, MathUtil.LoopValue(value, 0, 1), 5);

    /// <summary>
    /// The upper bound is not part of the range: with bounds 0 and 5, counting up from 4 gives 0
    /// and counting down from 0 gives 4.
    /// </summary>
    [Fact]
    public void Whole_numbers_wrap_at_both_ends() => Assert.Equal(
        (0, 4, 3, 1),
        (MathUtil.IncrementIntLoop(4, 0, 5), MathUtil.DecrementIntLoop(0, 0, 5), MathUtil.IncrementIntLoop(2, 0, 5), MathUtil.DecrementIntLoop(2, 0, 5)));

    [Fact]
    public void Object_helpers_reset_a_pose_make_children_where_asked_and_add_a_component_only_once()
    {
        using var app = Driver.Showing(() => new SceneObject("Root"));
        var root = App.Scenes.Active.Root;
        var child = GOUtil.CreateChild(root, "Deeper", 2.5f);
        Assert.Equal((root, 2.5f), (child.Parent, child.Depth));

        (child.Position, child.Angle, child.Tilt, child.Scale) = (new Vector2(4, 5), 30, new Vector2(10, 0), new Vector2(2));
        GOUtil.ResetLocalPosition(child);
        Assert.Equal((Vector3.Zero, Vector3.Zero, Vector2.One), (child.Position3, child.Rotation3, child.Scale));

        var group = GOUtil.GetOrAddComponent<Group>(child);
        Assert.Same(group, GOUtil.GetOrAddComponent<Group>(child));
    }
}

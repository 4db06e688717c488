namespace Platform.Skeletons;

/// <summary>The keys of one property of one bone. They add to its pose, or multiply it for a scale.</summary>
/// <param name="Eased">Whether the value slows into and out of each key.</param>
public sealed record Timeline(int Bone, BoneProperty Property, float[] Times, float[] Values, bool Eased = false)
{
    public BonePose Apply(BonePose pose, float time)
    {
        var value = ValueAt(time);
        return Property switch
        {
            BoneProperty.X => pose with { Position = pose.Position + new Vector2(value, 0) },
            BoneProperty.Y => pose with { Position = pose.Position + new Vector2(0, value) },
            BoneProperty.ScaleX => pose with { Scale = pose.Scale * new Vector2(value, 1) },
            BoneProperty.ScaleY => pose with { Scale = pose.Scale * new Vector2(1, value) },
            _ => pose with { Rotation = pose.Rotation + value },
        };
    }

    /// <summary>The index of the first key after the time: 0 before every key, the count after the last.</summary>
    public static int NextKey(float[] times, float time)
    {
        var next = 0;
        while (next < times.Length && times[next] <= time)
            next++;
        return next;
    }

    private float ValueAt(float time)
    {
        var next = NextKey(Times, time);
        if (next == 0 || next == Times.Length)
            return Values[Math.Max(0, next - 1)];
        var share = (time - Times[next - 1]) / (Times[next] - Times[next - 1]);
        return float.Lerp(Values[next - 1], Values[next], Eased ? share * share * (3 - 2 * share) : share);
    }
}

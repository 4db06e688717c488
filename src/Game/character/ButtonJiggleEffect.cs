namespace colvarra;

/// <summary>Where a button stands in its group, which decides which of its neighbours move with it.</summary>
public enum ButtonPlace
{
    left,
    middle,
    right,
    Top,
    Bottom,
}

/// <summary>
/// A playful shake and pulse for a group of buttons: the button trembles up and down while its neighbours jostle it from
/// the side, ever more gently until it stands still, or it swells and shrinks while its neighbours make way.
/// </summary>
public sealed class ButtonJiggleEffect : Component
{
    /// <summary>Units of the interface that one step of the shake moves at most, once a frame.</summary>
    public const float Step = 5;

    const float PulseSeconds = 0.3f, MakeWaySeconds = 0.45f, MakeWay = 5;

    public ButtonPlace btnPos { get; init; }

    public SceneObject? Left { get; init; }

    public SceneObject? Right { get; init; }

    public SceneObject? Top { get; init; }

    public SceneObject? Bottom { get; init; }

    /// <summary>The intensity that a shake starts at, and what it loses at every new target: 150 targets in all.</summary>
    public float shake_intensity { get; init; } = 30;

    public float shake_decay { get; init; } = 0.2f;

    public float temp_shake_intensity { get; private set; }

    public Random Chance { get; init; } = new();

    readonly Dictionary<SceneObject, (Vector2 Origin, Vector2 Target)> moving = [];

    SceneObject thisObj => Owner;

    /// <summary>Starts to shake, from where the buttons stand now.</summary>
    public void Shake()
    {
        moving.Clear();
        temp_shake_intensity = shake_intensity;
        foreach (var item in new[] { thisObj, Left, Right, Top, Bottom }.OfType<SceneObject>()) moving[item] = (item.Position, item.Position);
        NewTargets(first: true);
    }

    /// <summary>The button swells, shrinks and settles while its neighbours step aside and back.</summary>
    public void tweenShake()
    {
        if (btnPos is ButtonPlace.Top or ButtonPlace.Bottom) return;
        thisObj.ScaleTo(1.15f, PulseSeconds).Then(() => thisObj.ScaleTo(0.85f, PulseSeconds).Then(() => thisObj.ScaleTo(1, PulseSeconds)));
        if (btnPos is ButtonPlace.left or ButtonPlace.middle) StepAside(Right, MakeWay);
        if (btnPos is ButtonPlace.right or ButtonPlace.middle) StepAside(Left, -MakeWay);
    }

    static void StepAside(SceneObject? neighbour, float by)
    {
        if (neighbour is null) return;
        var rest = neighbour.X;
        neighbour.MoveXTo(rest + by, MakeWaySeconds).Then(() => neighbour.MoveXTo(rest, MakeWaySeconds));
    }

    protected override void EachFrame()
    {
        if (temp_shake_intensity <= 0 || !moving.TryGetValue(thisObj, out var own)) return;
        if (Vector2.DistanceSquared(thisObj.Position, own.Target) < 1e-10f)
        {
            temp_shake_intensity = MathF.Max(0, temp_shake_intensity - shake_decay);
            if (temp_shake_intensity > 0) NewTargets(first: false);
            return;
        }
        foreach (var (item, (_, target)) in moving)
        {
            var gap = target - item.Position;
            item.Position = gap.Length() <= Step ? target : item.Position + Vector2.Normalize(gap) * Step;
        }
    }

    /// <summary>The button goes up and down and its side neighbours sideways; at the top or bottom of a column it is the other way after the first.</summary>
    void NewTargets(bool first)
    {
        var across = btnPos is ButtonPlace.Top or ButtonPlace.Bottom && !first;
        Aim(thisObj, across ? Axis.Across : Axis.Up);
        switch (btnPos)
        {
            case ButtonPlace.left: Aim(Right, Axis.Across); break;
            case ButtonPlace.middle: Aim(Right, Axis.Across); Aim(Left, Axis.Across); break;
            case ButtonPlace.right: Aim(Left, Axis.Across); break;
            case ButtonPlace.Top: Aim(Top, Axis.Up); break;
            case ButtonPlace.Bottom: Aim(Bottom, Axis.Up); break;
        }
    }

    enum Axis { Up, Across }

    void Aim(SceneObject? item, Axis axis)
    {
        if (item is null || !moving.TryGetValue(item, out var place)) return;
        var jolt = Jolt();
        moving[item] = (place.Origin, place.Origin + (axis == Axis.Up ? new Vector2(0, jolt) : new Vector2(jolt, 0)));
    }

    /// <summary>One coordinate of a random point inside the unit ball, times the intensity.</summary>
    float Jolt()
    {
        Vector3 point;
        do point = new Vector3(Chance.NextSingle(), Chance.NextSingle(), Chance.NextSingle()) * 2 - Vector3.One;
        while (point.LengthSquared() > 1);
        return point.X * temp_shake_intensity;
    }
}

/// <summary>Hides its own object when told, for an animation that ends by putting its hand away.</summary>
public sealed class setHandActiveFalse : Component
{
    public void setActiveFalseHand() => Owner.Active = false;
}

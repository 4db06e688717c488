namespace Platform.Ui;

/// <summary>
/// Slides a child, the content, behind its object's rectangle: by drag, with inertia and a spring at the ends, and by the
/// wheel. The content's length is its own size along the axis. Add a <see cref="Clip"/> to hide what lies outside.
/// </summary>
public sealed class ScrollView : Component, ILayoutStep, IDragHandler, IWheelHandler
{
    /// <summary>Rates per second, as in <see cref="Maths.Approach"/>.</summary>
    const float Friction = 3, Spring = 14, VelocitySmoothing = 25;

    /// <summary>The share of the finger's movement that the content follows beyond its ends.</summary>
    const float OverscrollGive = 0.35f;

    float offset, offsetLastFrame, range, dragOrigin;
    Pointer? dragger;

    public ScrollView(Axis axis, SceneObject content)
    {
        (Axis, Content) = (axis, content);
        content.Along(axis == Axis.Horizontal ? Anchor.Left : Anchor.Top, content.Box.Size[(int)axis]);
    }

    /// <summary>Raised whenever the content moves.</summary>
    public event Action? Moved;

    public event Action? Grabbed;

    /// <summary>Raised with how far the drag moved the content towards its end.</summary>
    public event Action<float>? LetGo;

    public Axis Axis { get; }
    public SceneObject Content { get; }

    /// <summary>Units that one notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 120;

    public bool IsHeld => dragger is not null;

    /// <summary>Units a second towards the content's end.</summary>
    public float Velocity { get; private set; }

    /// <summary>Units from the content's start, which is its left or top edge.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            if (value == offset) return;
            offset = value;
            PlaceContent();
            Moved?.Invoke();
        }
    }

    /// <summary>0 shows the left or bottom end and 1 the right or top end. Setting it stops any coasting.</summary>
    public float Fraction
    {
        get => FromStart(range > 0 ? offset / range : 0);
        set => (Velocity, Offset) = (0, FromStart(value) * range);
    }

    /// <summary>Set by a component that takes over the wheel and all movement after a drag.</summary>
    internal IWheelHandler? Steering { get; set; }

    /// <summary>Sets the content coasting faster, by so many units a second towards its end.</summary>
    public void Push(float unitsPerSecond) => Velocity += unitsPerSecond;

    public Tween ScrollTo(float fraction, float seconds) => this.Glide(() => Fraction, value => Fraction = value, fraction, seconds);

    bool IDragHandler.TakesDrag(Vector2 direction) => range > 0 && MathF.Abs(direction[(int)Axis]) >= MathF.Abs(direction[1 - (int)Axis]) / 2;

    void IDragHandler.DragBegan(Pointer pointer)
    {
        if (IsHeld) return;
        this.StopTweens();
        (dragger, dragOrigin, offsetLastFrame, Velocity) = (pointer, offset, offset, 0);
        Grabbed?.Invoke();
    }

    void IDragHandler.Dragged(Pointer pointer)
    {
        if (pointer != dragger) return;
        var moved = (Owner.ToLocal(pointer.Position) - Owner.ToLocal(pointer.PressPosition))[(int)Axis];
        var wanted = dragOrigin + (Axis == Axis.Horizontal ? -moved : moved);
        Offset = float.Lerp(Math.Clamp(wanted, 0, range), wanted, OverscrollGive);
    }

    void IDragHandler.DragEnded(Pointer pointer)
    {
        if (pointer != dragger) return;
        dragger = null;
        LetGo?.Invoke(offset - dragOrigin);
    }

    void IWheelHandler.WheelTurned(float notches)
    {
        if (Steering is not null) Steering.WheelTurned(notches);
        else if (!IsHeld) (Velocity, Offset) = (0, Math.Clamp(offset - notches * WheelStep, 0, range));
    }

    void ILayoutStep.AfterChildren(Rect rect)
    {
        var measured = MathF.Max(0, Content.Box.Size[(int)Axis] - rect.Size[(int)Axis]);
        // A steered list keeps its panel in view through a resize; a plain one keeps its distance from the start.
        if (Steering is not null && range > 0) offset *= measured / range;
        range = measured;
        PlaceContent();
    }

    protected override void WhenDisabled() => (dragger, Velocity) = (null, 0);

    protected internal override void EachFrame()
    {
        var seconds = App.Clock.UnscaledDelta;
        if (IsHeld && seconds > 0) Velocity = Maths.Approach(Velocity, (offset - offsetLastFrame) / seconds, VelocitySmoothing, seconds);
        else if (Steering is null) Coast(seconds);
        offsetLastFrame = offset;
    }

    /// <summary>Eases towards an offset, and lands on it exactly.</summary>
    internal void Approach(float target, float rate, float seconds) =>
        Offset = MathF.Abs(target - offset) < 0.5f ? target : Maths.Approach(offset, target, rate, seconds);

    void Coast(float seconds)
    {
        var inside = Math.Clamp(offset, 0, range);
        Velocity = MathF.Abs(Velocity) < 5 ? 0 : Maths.Approach(Velocity, 0, inside == offset ? Friction : 2 * Spring, seconds);
        if (inside != offset) Approach(inside, Spring, seconds);
        Offset += Velocity * seconds;
    }

    float FromStart(float fraction) => Axis == Axis.Horizontal ? fraction : 1 - fraction;

    void PlaceContent() => Content.Position = Axis == Axis.Horizontal ? new Vector2(-offset, 0) : new Vector2(0, offset);
}

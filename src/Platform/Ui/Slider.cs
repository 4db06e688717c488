namespace Platform.Ui;

/// <summary>A value chosen by pressing or dragging along the width of its object.</summary>
public sealed class Slider : Control, IDragHandler
{
    float current;

    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Kept between the bounds. Setting it to another value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => Math.Clamp(current, Min, Max);
        set
        {
            var before = Value;
            current = value;
            if (Value != before) Changed?.Invoke(Value);
        }
    }

    /// <summary>The value's place between the bounds, from 0 to 1.</summary>
    public float Fraction => Maths.Progress(Min, Max, Value);

    float IDragHandler.DragThreshold => 0;

    public void SetQuietly(float value) => current = value;

    public override void Pressed(Pointer pointer)
    {
        base.Pressed(pointer);
        Dragged(pointer);
    }

    public void Dragged(Pointer pointer)
    {
        if (IsUsable) Value = float.Lerp(Min, Max, Owner.Rect.FractionOf(Owner.ToLocal(pointer.Position)).X);
    }
}

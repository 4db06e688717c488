namespace Platform.Ui;

/// <summary>Fades a subtree, and switches its controls and its hold on the pointer.</summary>
public sealed class Group : DrawingEffect
{
    /// <summary>How far the subtree of a group that fades as one may draw outside its rectangle.</summary>
    const float Overhang = 48;

    public float Alpha { get; set; } = 1;

    /// <summary>When off, the controls below do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the subtree.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Keeps overlapping parts from showing through each other, at the price of a layer: for small things.</summary>
    public bool FadesAsOne { get; init; }

    public Tween FadeTo(float alpha, float seconds) => this.Glide(() => Alpha, value => Alpha = value, alpha, seconds);

    protected internal override bool Begin(Painter painter, Rect rect)
    {
        if (Alpha <= 0) return false;
        if (Alpha < 1 && FadesAsOne) painter.Layer(rect.Grown(Overhang), Alpha);
        else painter.Opacity *= MathF.Min(Alpha, 1);
        return true;
    }
}

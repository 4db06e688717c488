namespace Platform.Rendering;

/// <summary>A component that draws: in tree order on a UI canvas, and otherwise through the cameras of its scene.</summary>
public abstract class Visual : Component
{
    /// <summary>The colour of a shape or text, the tint of a picture.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>For a camera: higher orders are drawn later, and within one order the deepest object first.</summary>
    public int SortOrder { get; set; }

    public Tween FadeTo(float alpha, float seconds) => this.Glide(() => Alpha, value => Alpha = value, alpha, seconds);

    public Tween TintTo(Color color, float seconds) => Tweens.Start(this, seconds, () => Color, value => Color = value, color, Color.Lerp);

    /// <summary>Draws in the object's own space, in which it covers <paramref name="rect"/>.</summary>
    protected abstract void Draw(Painter painter, Rect rect);

    internal void Render(Painter painter, Rect rect)
    {
        if (!IsRunning || Alpha <= 0) return;
        try
        {
            Draw(painter, rect);
        }
        catch (Exception failure) when (!App.Runtime.IsStrict)
        {
            App.Errors.Report($"{GetType().Name} on '{Owner}' could not be drawn", failure);
        }
    }
}

/// <summary>Keeps a stretched rectangle out of a notch: its left edge moves in, and its lower edge rises by the top inset.</summary>
public class PinToSafeArea : Component
{
    public Rect lastSafeArea { get; private set; }

    /// <summary>The nearest rectangle among the object and its parents, which is always its own.</summary>
    public SceneObject parentRectTransform => Owner;

    protected override void EachFrame()
    {
        var safe = App.Screen.SafeArea;
        if (safe == lastSafeArea) return;
        var inset = new Vector2(safe.X, App.Screen.Height - safe.Top) * (parentRectTransform.Rect.Width / App.Screen.Width);
        Owner.Box.Size = -inset;
        Owner.Position = inset * (Vector2.One - Owner.Box.Pivot);
        lastSafeArea = safe;
    }
}

namespace Platform.Ui;

/// <summary>Lays the canvases out and finds what lies under a point.</summary>
public sealed class UiSystem
{
    readonly Display display;

    internal UiSystem(Display display) => this.display = display;

    /// <summary>The event system of the newest scene whose one is switched on, or null.</summary>
    public EventSystem? CurrentEventSystem => EventSystems.FindLast(system => system.IsRunning);

    internal List<EventSystem> EventSystems { get; } = [];

    /// <summary>Lays everything out now, for code that cannot wait for the frame's own pass.</summary>
    public void Arrange()
    {
        for (var i = 0; i < display.Views.Count; i++)
        {
            if (display.Views[i] is not UiCanvas { IsRunning: true } canvas) continue;
            canvas.FitScreen();
            Arrange(canvas.Owner, default);
        }
    }

    /// <summary>
    /// The topmost object at a screen position that catches the pointer, or null. An object catches it in its rectangle
    /// if it has a running <see cref="IPointerTarget"/>; what is merely drawn does not.
    /// </summary>
    public SceneObject? ObjectAt(Vector2 screen)
    {
        for (var i = display.Views.Count - 1; i >= 0; i--)
        {
            if (display.Views[i] is UiCanvas { IsRunning: true, TakesPointer: true } canvas && Hit(canvas.Owner, default, screen) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>False while the object's scene has an event system that is switched off.</summary>
    internal bool Listens(SceneObject item) => !EventSystems.Exists(system => !system.IsRunning && system.Owner.Scene == item.Scene);

    static void Arrange(SceneObject item, Rect parentRect)
    {
        if (!item.IsLive) return;
        var rect = item.Box.Resolve(parentRect, out _);
        var components = item.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutStep step && components[i].IsRunning) step.BeforeChildren(rect);
        }
        for (var i = 0; i < item.Children.Count; i++) Arrange(item.Children[i], rect);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutStep step && components[i].IsRunning) step.AfterChildren(rect);
        }
    }

    static SceneObject? Hit(SceneObject item, Rect parentRect, Vector2 pointInParent)
    {
        if (!item.IsLive || item.IsGone || item.Find<Group>() is { IsRunning: true, BlocksPointer: false }) return null;
        if (!Matrix3x2.Invert(item.PlaceIn(parentRect, out var rect), out var inward)) return null;

        var point = Vector2.Transform(pointInParent, inward);
        var inside = rect.Contains(point);
        if (!inside && item.Find<Clip>() is { IsRunning: true }) return null;
        for (var i = item.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(item.Children[i], rect, point) is { } hit) return hit;
        }
        return inside && item.Components.Any(static component => component is IPointerTarget && component.IsRunning) && Catches(item, point, rect)
            ? item
            : null;
    }

    static bool Catches(SceneObject item, Vector2 point, Rect rect) =>
        item.Components.All(component => component is not IHitShape shape || !component.IsRunning || shape.Catches(point, rect));
}

namespace Platform.Rendering;

/// <summary>
/// A flat view of the visuals of its scene that lie on no UI canvas. It is centred on its object and turns with it.
/// It draws on the screen, or inside the UI when a <see cref="CameraWindow"/> shows it.
/// </summary>
public sealed class Camera : View
{
    readonly List<Entry> entries = [];

    /// <summary>World units from the middle of the view to its top edge.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>Painted first; clear lets what is behind show through.</summary>
    public Color Background { get; set; }

    /// <summary>Bit n shows the objects of layer n.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>The part of the screen, or of the window, that it covers, in fractions.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>What it covers, in screen pixels.</summary>
    public Rect ScreenRect => ViewportIn(Window?.Owner.WorldRect ?? App.Screen.Bounds);

    public float Aspect => ScreenRect is { IsEmpty: false } area ? area.Width / area.Height : App.Screen.Aspect;

    /// <summary>The upright bounds of what it sees, in world units.</summary>
    public Rect WorldRect => Rect.Between(ScreenToWorld(ScreenRect.Min), ScreenToWorld(ScreenRect.Max));

    internal CameraWindow? Window { get; set; }

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldTo(ScreenRect));

    public Vector2 ScreenToWorld(Vector2 screen) =>
        Matrix3x2.Invert(WorldTo(ScreenRect), out var back) ? Vector2.Transform(screen, back) : Owner.WorldPosition;

    /// <summary>Draws its view into any area of any painter, such as a render target's.</summary>
    public void DrawInto(Painter painter, Rect area)
    {
        using var scope = painter.Save();
        painter.Clip(area);
        if (Background.A > 0) painter.Box(area.Grown(1), Background);
        painter.Transform(WorldTo(area));

        entries.Clear();
        Collect(Owner.Scene!.Root, Matrix3x2.Identity, default, 0);
        entries.Sort();
        foreach (var entry in entries)
        {
            using var placed = painter.Save();
            painter.Transform(entry.Matrix);
            if (entry.Source is Visual visual) visual.Render(painter, entry.Rect);
            else TreePainter.Draw(painter, entry.Source.Owner, entry.Rect);
        }
    }

    internal Rect ViewportIn(Rect area) => new(area.At(Viewport.Min), area.Size * Viewport.Size);

    protected internal override void Render(Painter painter)
    {
        if (Window is null) DrawInto(painter, ScreenRect);
    }

    Matrix3x2 WorldTo(Rect area)
    {
        var place = Owner.WorldMatrix;
        return Matrix3x2.CreateTranslation(-place.Translation)
            * Matrix3x2.CreateRotation(-MathF.Atan2(place.M12, place.M11))
            * Matrix3x2.CreateScale(area.Height / 2 / HalfHeight)
            * Matrix3x2.CreateTranslation(area.Centre);
    }

    void Collect(SceneObject item, Matrix3x2 above, Rect parentRect, float depth)
    {
        if (!item.IsLive || item.IsGone || item.Find<UiCanvas>() is not null) return;
        var shown = (LayerMask & (1 << item.Layer)) != 0;
        depth += item.Depth;
        if (item.Find<SortGroup>() is { IsRunning: true } group)
        {
            if (shown) entries.Add(new Entry(group, above, parentRect, (group.SortOrder, -depth, entries.Count)));
            return;
        }

        var matrix = item.PlaceIn(parentRect, out var rect) * above;
        for (var i = 0; shown && i < item.Components.Count; i++)
        {
            if (item.Components[i] is Visual visual) entries.Add(new Entry(visual, matrix, rect, (visual.SortOrder, -depth, entries.Count)));
        }
        for (var i = 0; i < item.Children.Count; i++) Collect(item.Children[i], matrix, rect, depth);
    }

    readonly record struct Entry(Component Source, Matrix3x2 Matrix, Rect Rect, (int Order, float Nearness, int Arrival) Rank)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Rank.CompareTo(other.Rank);
    }
}

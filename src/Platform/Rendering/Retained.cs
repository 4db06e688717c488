using System.Runtime.CompilerServices;

namespace Platform.Rendering;

/// <summary>
/// Paints its object and everything below it once, into a picture of its size on the screen, and shows that picture until
/// it is told to paint again or the size changes: for a still part of a screen that is slow to draw. While it is disabled,
/// the subtree is drawn as usual. It skips the drawing effects that come after it on its object, so it goes last.
/// </summary>
public sealed class Retained : DrawingEffect
{
    const int LargestSide = 4096;

    RenderTarget? picture;
    bool stale = true, painting;
    int seen;

    /// <summary>Promises that the subtree covers its whole rectangle, which saves blending the picture.</summary>
    public bool Opaque { get; init; }

    /// <summary>
    /// Paints again by itself whenever something below moves, scales, turns, shows, hides, fades, changes colour or
    /// picture, or comes and goes: for a panel of controls that is still most of the time. What a drawing draws from
    /// elsewhere is not seen; its owner calls <see cref="Invalidate"/>.
    /// </summary>
    public bool FollowsChanges { get; init; }

    /// <summary>How far, in units, the subtree may draw outside the object's rectangle (shadows, a button that pops).</summary>
    public float Margin { get; init; }

    /// <summary>
    /// Promises that the object draws nothing of its own and that its children lie apart, as the buttons of a bar do: the
    /// picture is then laid down only over each child and its margin, not over the empty gaps between them.
    /// </summary>
    public bool Sparse { get; init; }

    /// <summary>
    /// The part of the screen, in world units, that something drawn later in the same frame covers with opaque pixels:
    /// the picture is not laid down there. Asked each frame; empty when nothing covers. Assumes that the object is not turned.
    /// </summary>
    public Func<Rect>? Covered { get; init; }

    readonly List<Rect> pieces = [];

    /// <summary>How many times the subtree has been painted into the picture.</summary>
    public int Paintings { get; private set; }

    /// <summary>The subtree has changed: the next frame paints it anew.</summary>
    public void Invalidate() => stale = true;

    protected internal override bool Begin(Painter painter, Rect rect)
    {
        if (painting || rect.IsEmpty) return true;
        var area = rect.Grown(Margin);
        // Sized by the canvas and not by the painter, so that a subtree that is scaled for a moment is not painted anew.
        var pixels = Vector2.Round(area.Size * (Owner.FindAbove<Ui.UiCanvas>()?.PixelsPerUnit ?? painter.PixelsPerUnit));
        var size = Int2.Floor(Vector2.Clamp(pixels, Vector2.One, new Vector2(LargestSide)));
        if (FollowsChanges)
        {
            var now = Look(Owner, root: true);
            stale |= now != seen;
            seen = now;
        }
        if (stale || picture?.Size != size) Repaint(rect, area, size);

        var ink = new Ink(Color.White, Opaque && Margin <= 0 && painter.Opacity >= 1 ? Blend.Replace : Blend.Over);
        if (Sparse) DrawOverChildren(painter, rect, area);
        else painter.DrawAround(picture!, area, Owner.LocalPart(rect, Covered), ink);
        return false;
    }

    void DrawOverChildren(Painter painter, Rect rect, Rect area)
    {
        pieces.Clear();
        foreach (var child in Owner.Children)
        {
            if (!child.IsLive || child.IsGone) continue;
            var placed = child.PlaceIn(rect, out var own);
            var piece = own.Transformed(placed).Grown(Margin).Intersection(area);
            if (!piece.IsEmpty) Add(piece);
        }
        foreach (var piece in pieces) painter.DrawPart(picture!, area, piece, new Ink(Color.White));
    }

    // Overlapping pieces are joined, so that no pixel of the picture is laid down twice.
    void Add(Rect piece)
    {
        for (var i = 0; i < pieces.Count; i++)
        {
            if (!pieces[i].Overlaps(piece)) continue;
            var joined = pieces[i].Union(piece);
            pieces.RemoveAt(i);
            Add(joined);
            return;
        }
        pieces.Add(piece);
    }

    protected override void WhenDestroyed() => picture?.Dispose();

    void Repaint(Rect rect, Rect area, Int2 size)
    {
        if (picture?.Size != size)
        {
            picture?.Dispose();
            picture = new RenderTarget(size) { Name = $"{Owner.Name} (retained)" };
        }
        var target = picture.Painter;
        using var scope = target.Save();
        target.Clear(Color.Clear);
        target.Transform(Matrix3x2.CreateTranslation(-area.Min) * Matrix3x2.CreateScale(size / area.Size));
        painting = true;
        try
        {
            TreePainter.DrawContent(target, Owner, rect);
        }
        finally
        {
            painting = false;
        }
        stale = false;
        Paintings++;
        // A still picture shows what the cached drawings below it keep, and paints again only when told: a full-screen
        // backdrop would otherwise be held twice. They are cached again if it paints again.
        if (!FollowsChanges) Drawing.ForgetCachedBelow(Owner);
    }

    // A digest of what decides the subtree's look. The object's own place does not count: the picture moves with it.
    static int Look(SceneObject item, bool root)
    {
        var look = new HashCode();
        look.Add(RuntimeHelpers.GetHashCode(item));
        if (!root)
        {
            look.Add(item.Position);
            look.Add(item.Scale);
            look.Add(item.Angle);
            look.Add(item.Tilt);
        }
        var components = item.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            look.Add(component.IsRunning);
            switch (component)
            {
                case Picture picture:
                    look.Add(picture.Color);
                    look.Add(picture.Sprite);
                    look.Add(picture.Fill);
                    break;
                case Particles particles:
                    // Particles in the air move in every frame.
                    look.Add(particles.Count > 0 ? App.Clock.Frame : 0);
                    look.Add(particles.Color);
                    break;
                case Visual visual:
                    look.Add(visual.Color);
                    break;
                case Ui.Group group when !root:
                    look.Add(group.Alpha);
                    break;
            }
        }
        var children = item.Children;
        look.Add(children.Count);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            look.Add(child.IsLive && !child.IsGone);
            if (child.IsLive && !child.IsGone) look.Add(Look(child, root: false));
        }
        return look.ToHashCode();
    }
}

using System.Runtime.CompilerServices;

namespace Platform.Skeletons;

/// <summary>
/// Draws a skeleton as it stands, back to front. Each attachment is spread over its own triangles and tinted by itself and
/// its slot; it shows its own picture when it was given one, and otherwise the picture that the game says its region
/// lies on.
/// </summary>
public sealed class SkeletonVisual : Visual
{
    readonly Dictionary<Attachment, Mesh> meshes = [];

    public Skeleton? Skeleton { get; set; }

    /// <summary>The picture that an attachment's region lies on, or null to leave it out.</summary>
    public Func<Attachment, Texture?> PictureOf { get; set; } = _ => null;

    /// <summary>From the skeleton's space to the object's.</summary>
    public Matrix3x2 View { get; set; } = Matrix3x2.Identity;

    /// <summary>Draws over an attachment right after it, on its placed mesh, in the skeleton's space.</summary>
    public Action<Painter, Attachment, Mesh>? DrawOver { get; set; }

    /// <summary>Keeps the figure inside the object's rectangle, as a window onto it.</summary>
    public bool Clipped { get; set; }

    /// <summary>
    /// While the figure stands still, shows it from a picture of the clipped rectangle, which is painted again only where
    /// the bitmaps that it shows were edited: one picture laid down instead of every attachment over the others. A frame
    /// in which the figure moves, turns, changes colour or changes what it wears is drawn as it stands. Needs
    /// <see cref="Clipped"/>. Pictures other than bitmaps are taken to stay as they are.
    /// </summary>
    public bool Kept { get; set; }

    /// <summary>
    /// The colour that the attachments are being drawn in now, for <see cref="DrawOver"/>: the object's own, but opaque
    /// where a kept figure fades, which is laid down as one picture at the object's opacity.
    /// </summary>
    public Color DrawingColor { get; private set; } = Color.White;

    /// <summary>
    /// Draws two attachments in a row that hang on one bone over the same triangles and the same whole picture as one:
    /// the second laid over the first, each in its colour, in a picture of the pair's own, which is painted again only
    /// when either picture is edited or changed or a colour changes. One layer fewer to lay down for each such pair, for a
    /// figure that moves in most frames, at the cost of a picture of that size for each. Not with <see cref="Kept"/>,
    /// nor while there is anything to <see cref="DrawOver"/>.
    /// </summary>
    public bool JoinsPairs { get; set; }

    /// <summary>What <see cref="DrawOver"/> draws has changed: the next frame draws the figure as it stands.</summary>
    public void Invalidate() => moved = true;

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Skeleton is null || (Kept && Clipped && DrawKept(painter, rect))) return;
        using var scope = painter.Save();
        if (Clipped) painter.Clip(rect);
        if (!Kept || Color.A >= 1)
        {
            painter.Transform(View);
            DrawFigure(painter, Color);
            return;
        }
        // A kept figure fades as one picture, so that a frame in which it moves looks like those in which it stands.
        using var fade = painter.Layer(rect, Color.A);
        painter.Transform(View);
        DrawFigure(painter, Color.WithAlpha(1));
    }

    void DrawFigure(Painter painter, Color color)
    {
        DrawingColor = color;
        var joining = JoinsPairs && !Kept && DrawOver is null;
        JoinedLastTime = 0;
        for (var slot = 0; slot < Skeleton!.Data.Slots.Length; slot++)
        {
            if (Skeleton.AttachmentOf(slot) is not { } attachment) continue;
            var slotColor = Skeleton.ColorOf(slot);
            if (slotColor.A <= 0 || PictureFor(attachment) is not { } picture) continue;
            var mesh = MeshOf(attachment, picture);
            Skeleton.PlaceVertices(attachment, mesh.Positions);
            var ink = ColorOf(attachment, slot) * color;
            if (joining && JoinedWithNext(slot, attachment, picture, ink) is { } joined)
            {
                painter.Draw(mesh, joined, new Ink(Color.White));
                (slot, JoinedLastTime) = (slot + 1, JoinedLastTime + 1);
                continue;
            }
            painter.Draw(mesh, picture, ink);
            DrawOver?.Invoke(painter, attachment, mesh);
        }
    }

    Color ColorOf(Attachment attachment, int slot)
    {
        var tint = attachment.Tint;
        return new Rgba((byte)tint[0], (byte)tint[1], (byte)tint[2], (byte)tint[3]) * Skeleton!.ColorOf(slot);
    }

    /// <summary>How many pairs the figure was last drawn with.</summary>
    internal int JoinedLastTime { get; private set; }

    /// <summary>A pair's picture, kept by the lower of the two.</summary>
    sealed class Pair(Attachment upper, RenderTarget picture)
    {
        public Attachment Upper { get; } = upper;
        public RenderTarget Picture { get; } = picture;
        public (Texture Lower, Texture Upper, Color LowerInk, Color UpperInk)? Painted { get; set; }
        public int LowerSeen { get; set; } = int.MinValue;
        public int UpperSeen { get; set; } = int.MinValue;
    }

    readonly Dictionary<Attachment, Pair?> pairs = new(ReferenceEqualityComparer.Instance);

    /// <summary>The picture of the attachment and the next one together, or null where they do not make a pair.</summary>
    RenderTarget? JoinedWithNext(int slot, Attachment lower, Texture lowerPicture, Color lowerInk)
    {
        var slots = Skeleton!.Data.Slots;
        if (slot + 1 >= slots.Length || Skeleton.AttachmentOf(slot + 1) is not { } upper || Skeleton.ColorOf(slot + 1).A <= 0
            || PictureFor(upper) is not { } upperPicture)
            return null;
        if (!pairs.TryGetValue(lower, out var pair) || (pair is not null && !ReferenceEquals(pair.Upper, upper)))
        {
            pair?.Picture.Dispose();
            var region = lower.Region;
            var alike = slots[slot].Bone == slots[slot + 1].Bone && region == upper.Region && Alike(lower.Shape, upper.Shape)
                && lowerPicture.Size == new Int2(region.Width, region.Height) && upperPicture.Size == lowerPicture.Size;
            pairs[lower] = pair = alike ? new Pair(upper, new RenderTarget(lowerPicture.Size) { Name = $"{lower.Name} and {upper.Name}" }) : null;
        }
        // Either picture may since have been swapped for one of another size.
        if (pair is null || lowerPicture.Size != pair.Picture.Size || upperPicture.Size != pair.Picture.Size) return null;
        var upperInk = ColorOf(upper, slot + 1) * DrawingColor;
        var painted = (lowerPicture, upperPicture, lowerInk, upperInk);
        var (lowerSeen, upperSeen) = (pair.LowerSeen, pair.UpperSeen);
        var edited = (lowerPicture is Bitmap a && !a.TakeEdited(ref lowerSeen).IsEmpty) | (upperPicture is Bitmap b && !b.TakeEdited(ref upperSeen).IsEmpty);
        (pair.LowerSeen, pair.UpperSeen) = (lowerSeen, upperSeen);
        if (edited || pair.Painted != painted)
        {
            var target = pair.Picture.Painter;
            target.Clear(Rendering.Color.Clear);
            target.Draw(lowerPicture, pair.Picture.Bounds, lowerInk);
            target.Draw(upperPicture, pair.Picture.Bounds, upperInk);
            pair.Painted = painted;
        }
        return pair.Picture;
    }

    /// <summary>Whether two shapes put the same triangles in the same places, however they were read.</summary>
    static bool Alike(AttachmentShape a, AttachmentShape b) => ReferenceEquals(a, b) || (a, b) switch
    {
        (RegionShape p, RegionShape q) => p.Offset == q.Offset && p.Size == q.Size && p.Rotation == q.Rotation,
        (MeshShape p, MeshShape q) => p.Vertices.SequenceEqual(q.Vertices) && p.TexturePoints.SequenceEqual(q.TexturePoints)
            && p.Triangles.SequenceEqual(q.Triangles)
            && (p.Weights, q.Weights) switch
            {
                (null, null) => true,
                ({ } v, { } w) => v.Length == w.Length && v.Zip(w).All(pull => pull.First.SequenceEqual(pull.Second)),
                _ => false,
            },
        _ => false,
    };

    /// <summary>The picture that an attachment shows: its own, or the one that the game gives it.</summary>
    public Texture? PictureFor(Attachment attachment) => attachment.Picture ?? PictureOf(attachment);

    /// <summary>Lets go of the triangles made for attachments, such as the copies that a repainted skin no longer holds.</summary>
    public void ForgetMeshes()
    {
        meshes.Clear();
        ForgetPairs();
    }

    void ForgetPairs()
    {
        foreach (var pair in pairs.Values) pair?.Picture.Dispose();
        pairs.Clear();
    }

    RenderTarget? kept;
    Rect keptArea;
    bool keptIsCurrent, moved = true;
    int lastLook;
    readonly Dictionary<Bitmap, int> seenEdits = [];
    readonly Dictionary<Bitmap, PixelRect> edits = [];

    /// <summary>Shows the figure from its kept picture and gives true, or gives false while it moves.</summary>
    bool DrawKept(Painter painter, Rect rect)
    {
        var look = Look();
        var still = look == lastLook && !moved;
        (lastLook, moved) = (look, false);
        if (!still || rect.IsEmpty)
        {
            keptIsCurrent = false;
            return false;
        }
        // On whole pixels of the target, so that the picture is laid down pixel for pixel, as sharp as the figure itself.
        var (area, pixels) = painter.OnWholePixels(rect);
        var size = new Int2(Math.Min(pixels.X, LargestKept), Math.Min(pixels.Y, LargestKept));
        var toArea = Matrix3x2.CreateTranslation(-area.Min) * Matrix3x2.CreateScale(size / area.Size);
        if (kept?.Size != size || area != keptArea)
        {
            if (kept?.Size != size)
            {
                kept?.Dispose();
                kept = new RenderTarget(size) { Name = $"{Owner.Name} (kept)" };
            }
            (keptArea, keptIsCurrent) = (area, false);
        }
        var bounds = new PixelRect(0, 0, size.X, size.Y);
        var changed = EditedArea(View * toArea, bounds);
        if (!keptIsCurrent) changed = bounds;
        if (!changed.IsEmpty) Repaint(changed, toArea, rect);
        keptIsCurrent = true;
        // Only the part that the figure covers, so that a fade or a change of the picture redraws no more of the screen.
        var shown = FigureArea(View * toArea).Intersection(bounds);
        if (shown.IsEmpty) return true;
        var scale = area.Size / size;
        var part = new Rect(area.Min + new Vector2(shown.X, shown.Y) * scale, new Vector2(shown.Width, shown.Height) * scale);
        painter.Draw(kept!, shown, part, new Ink(Color.White.WithAlpha(Color.A)));
        return true;
    }

    /// <summary>The pixels of the kept picture that the attachments' triangles, as last placed, reach.</summary>
    PixelRect FigureArea(Matrix3x2 toKept)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var slot = 0; slot < Skeleton!.Data.Slots.Length; slot++)
        {
            if (Skeleton.AttachmentOf(slot) is not { } attachment || !meshes.TryGetValue(attachment, out var mesh)) continue;
            foreach (var corner in mesh.Positions)
            {
                var onKept = Vector2.Transform(corner, toKept);
                (min, max) = (Vector2.Min(min, onKept), Vector2.Max(max, onKept));
            }
        }
        // Two pixels more, for the smoothing at the triangles' edges.
        return min.X > max.X ? default : PixelRect.Covering(Rect.Between(min, max).Grown(2));
    }

    const int LargestKept = 4096;

    void Repaint(PixelRect pixels, Matrix3x2 toArea, Rect rect)
    {
        var target = kept!.Painter;
        using var scope = target.Save();
        target.Clip(pixels);
        target.Clear(Rendering.Color.Clear);
        target.Transform(toArea);
        target.Clip(rect);
        target.Transform(View);
        DrawFigure(target, Color.WithAlpha(1));
    }

    /// <summary>
    /// The pixels of the kept picture over which the figure's bitmaps were edited since it last looked: each edited block
    /// is carried through the triangles that show it.
    /// </summary>
    PixelRect EditedArea(Matrix3x2 toKept, PixelRect bounds)
    {
        edits.Clear();
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var slot = 0; slot < Skeleton!.Data.Slots.Length; slot++)
        {
            if (Skeleton.AttachmentOf(slot) is not { } attachment || PictureFor(attachment) is not Bitmap bitmap) continue;
            if (!edits.TryGetValue(bitmap, out var edited))
            {
                var seen = seenEdits.GetValueOrDefault(bitmap, int.MinValue);
                edits[bitmap] = edited = bitmap.TakeEdited(ref seen);
                seenEdits[bitmap] = seen;
            }
            if (edited.IsEmpty || !meshes.TryGetValue(attachment, out var mesh)) continue;
            // A texel more on each side, for the smoothing that reaches into its neighbours.
            var texels = ((Rect)edited).Grown(1);
            Span<Vector2> positions = mesh.Positions, uvs = mesh.Uvs;
            var triangles = attachment.Shape.Triangles;
            for (var t = 0; t + 2 < triangles.Length; t += 3)
            {
                var (a, b, c) = (triangles[t], triangles[t + 1], triangles[t + 2]);
                var (ua, ub, uc) = (uvs[a] * bitmap.Size, uvs[b] * bitmap.Size, uvs[c] * bitmap.Size);
                var reached = Rect.Between(Vector2.Min(ua, Vector2.Min(ub, uc)), Vector2.Max(ua, Vector2.Max(ub, uc))).Intersection(texels);
                if (reached.IsEmpty) continue;
                // The triangle's own map from its texels to the skeleton's space carries the block's corners.
                var (e1, e2) = (ub - ua, uc - ua);
                var det = e1.X * e2.Y - e1.Y * e2.X;
                foreach (var corner in (ReadOnlySpan<Vector2>)[reached.Min, reached.Max, new(reached.X, reached.Top), new(reached.Right, reached.Y)])
                {
                    Vector2 placed;
                    if (MathF.Abs(det) < 1e-6f) placed = positions[a];
                    else
                    {
                        var d = corner - ua;
                        var (s, r) = ((d.X * e2.Y - d.Y * e2.X) / det, (e1.X * d.Y - e1.Y * d.X) / det);
                        placed = positions[a] + s * (positions[b] - positions[a]) + r * (positions[c] - positions[a]);
                    }
                    var onKept = Vector2.Transform(placed, toKept);
                    (min, max) = (Vector2.Min(min, onKept), Vector2.Max(max, onKept));
                }
                // A triangle with no area in the picture is taken whole.
                if (MathF.Abs(det) < 1e-6f)
                {
                    foreach (var corner in (ReadOnlySpan<Vector2>)[positions[b], positions[c]])
                    {
                        var onKept = Vector2.Transform(corner, toKept);
                        (min, max) = (Vector2.Min(min, onKept), Vector2.Max(max, onKept));
                    }
                }
            }
        }
        if (min.X > max.X) return default;
        // Two pixels more, for the smoothing of the picture as it is laid down.
        return PixelRect.Covering(Rect.Between(min, max).Grown(2)).Intersection(bounds);
    }

    /// <summary>
    /// A digest of what decides the kept picture besides its bitmaps' pixels: the figure's place, pose, attachments and
    /// colours, but not its opacity, with which the picture is laid down.
    /// </summary>
    int Look()
    {
        var look = new HashCode();
        look.Add(View);
        look.Add(Color.WithAlpha(1));
        look.Add(RuntimeHelpers.GetHashCode(Skeleton));
        for (var bone = 0; bone < Skeleton!.Data.Bones.Length; bone++) look.Add(Skeleton.MatrixOf(bone));
        for (var slot = 0; slot < Skeleton.Data.Slots.Length; slot++)
        {
            var attachment = Skeleton.AttachmentOf(slot);
            look.Add(attachment is null ? 0 : RuntimeHelpers.GetHashCode(attachment));
            look.Add(attachment is null ? 0 : RuntimeHelpers.GetHashCode(PictureFor(attachment)));
            look.Add(Skeleton.ColorOf(slot));
        }
        return look.ToHashCode();
    }

    protected override void WhenDestroyed()
    {
        kept?.Dispose();
        ForgetPairs();
    }

    Mesh MeshOf(Attachment attachment, Texture picture)
    {
        if (meshes.TryGetValue(attachment, out var known)) return known;
        var shape = attachment.Shape;
        var mesh = new Mesh(shape.TexturePoints.Length, Array.ConvertAll(shape.Triangles, index => (ushort)index));
        var region = attachment.Region;
        // A region is given in the pixels of its page; a picture that replaces the page covers just that region.
        var (origin, span) = picture.Width == region.Width && picture.Height == region.Height
            ? (Vector2.Zero, Vector2.One)
            : (new Vector2(region.X, region.Y) / picture.Size, new Vector2(region.Width, region.Height) / picture.Size);
        for (var i = 0; i < shape.TexturePoints.Length; i++)
            mesh.Uvs[i] = origin + shape.TexturePoints[i] * span;
        return meshes[attachment] = mesh;
    }
}

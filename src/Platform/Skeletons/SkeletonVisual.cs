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

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Skeleton is null) return;
        using var scope = painter.Save();
        if (Clipped) painter.Clip(rect);
        painter.Transform(View);
        for (var slot = 0; slot < Skeleton.Data.Slots.Length; slot++)
        {
            if (Skeleton.AttachmentOf(slot) is not { } attachment) continue;
            var slotColor = Skeleton.ColorOf(slot);
            if (slotColor.A <= 0 || PictureFor(attachment) is not { } picture) continue;
            var mesh = MeshOf(attachment, picture);
            Skeleton.PlaceVertices(attachment, mesh.Positions);
            var tint = attachment.Tint;
            painter.Draw(mesh, picture, new Rgba((byte)tint[0], (byte)tint[1], (byte)tint[2], (byte)tint[3]) * slotColor * Color);
            DrawOver?.Invoke(painter, attachment, mesh);
        }
    }

    /// <summary>The picture that an attachment shows: its own, or the one that the game gives it.</summary>
    public Texture? PictureFor(Attachment attachment) => attachment.Picture ?? PictureOf(attachment);

    /// <summary>Lets go of the triangles made for attachments, such as the copies that a repainted skin no longer holds.</summary>
    public void ForgetMeshes() => meshes.Clear();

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

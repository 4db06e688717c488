namespace Ostrelle.Frescalo.Logic;

/// <summary>How a board shows a picture's outline: the neon board as soft light, the chalk board as dusty chalk.</summary>
/// <param name="Ground">The board itself.</param>
/// <param name="Line">The outline's own colour.</param>
/// <param name="Halo">The soft light around the outline.</param>
/// <param name="Grain">Leaves only its opaque specks of the outline, as chalk does on a board.</param>
public sealed record BoardLook(Color Ground, Color Line, Color Halo, float HaloReach, Texture? Grain = null)
{
    /// <summary>Rings of copies that make the halo, and copies in each ring.</summary>
    const int Rings = 3, CopiesPerRing = 12;

    /// <summary>The outline as it is shown, once, at the outline's own size.</summary>
    public RenderTarget Prepare(Texture outline)
    {
        var target = new RenderTarget(outline.Size) { Name = outline.Name + " on the board" };
        var painter = target.Painter;
        var whole = new Rect(Vector2.Zero, outline.Size);
        if (Halo.A > 0)
        {
            // Copies of the line in rings about it, each faint: a blur that costs nothing after this.
            for (var ring = Rings; ring >= 1; ring--)
            {
                var reach = HaloReach * outline.Height * ring / Rings;
                for (var copy = 0; copy < CopiesPerRing; copy++)
                {
                    var offset = Maths.Direction(360f * (copy + ring * 0.5f) / CopiesPerRing) * reach;
                    painter.Draw(outline, whole.Moved(offset.X, offset.Y), new Ink(Halo.WithAlpha(Halo.A / (ring * 2f))) { Silhouette = true });
                }
            }
        }
        painter.Draw(outline, whole, new Ink(Line) { Silhouette = true });
        if (Grain is not null) painter.Box(whole, new Ink(Color.White, Blend.Keep) { Shading = Shading.Pattern(Grain, new Rect(0, 0, Grain.Width, Grain.Height)) });
        return target;
    }
}

/*
 * Plans one job for each glitter, grain, brush tip and wallpaper. Plan draws nothing: each job
 * carries a delegate that makes its image when it is run. Most jobs go through the local Texture
 * function, which hands the draw callback a canvas and a seeded Random; wallpapers skip it because
 * they need no chance and are JPEG.
 */
using MivelPaint.ContentBuilder.Building;
using MivelPaint.ContentBuilder.Graphics;
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Textures;

/// <summary>The painting textures that are made from numbers alone: glitter, brush tips, grains and wallpapers.</summary>
public sealed class ComputedTextureSet : IContentSet
{
    private const string WallpaperFolder = "streaming/Graphics/Princess_Graphics/coloring backgrounds";

    private static readonly SourceLine Origin = new("tools/ContentBuilder/Textures/ComputedTextureSet.cs");

    public IEnumerable<Job> Plan(Workspace workspace)
    {
        var code = workspace.Code("Textures", "Graphics");

        // Seeded by the path: every texture has its own scatter, and the same one in every build.
        Job Texture(string path, int size, Action<SKCanvas, Random> draw) => new(Origin, code, $"resources/{path}.png", () =>
            Png.Draw(size, size, canvas => draw(canvas, new Random(path.Sum(letter => letter)))));

        // Files are numbered from 1 by list position, and the path is also the seed, so moving an
        // entry changes its scatter as well as its name.
        IEnumerable<Job> Glitters(string folder, IEnumerable<Glitter> glitters) =>
            glitters.Select((glitter, i) => Texture($"{folder}/{i + 1}", Tile.PaintSize, glitter.Draw));

        return
        [
            .. Glitters("GlitorColor_texture", Glitter.Plain),
            .. Glitters("Glitter_Screen_bg", Glitter.Mixed),
            .. Grain.All.Select(grain => Texture($"Brushes/{grain.Name}", Grain.Size, grain.Draw)),
            .. BrushTips.All.Select(tip => Texture($"Brushes/{tip.Key}", BrushTips.Size, (canvas, random) =>
            {
                // Puts (0, 0) at the middle of the canvas for the tip.
                canvas.Translate(BrushTips.Size / 2f, BrushTips.Size / 2f);
                tip.Value(canvas, random);
            })),
            .. Enumerable.Range(0, Wallpaper.Count)
                .Select(i => new Job(Origin, code, $"{WallpaperFolder}/{i + 1}.jpg", () => Wallpaper.Jpeg(i))),
        ];
    }
}

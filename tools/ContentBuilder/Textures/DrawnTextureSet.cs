/*
 * Plans the jobs whose pictures come from SVG drawings or from lines of text that name clip art.
 * FromFile and FromLine are the two ways to build a job, and Stamp and Pattern choose between them
 * or add the drawing step. Outputs are numbered by position, so inserting a line or a file
 * renumbers those after it.
 */
using MivelPaint.ContentBuilder.Building;
using MivelPaint.ContentBuilder.Graphics;
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Textures;

/// <summary>The painting textures that start from a drawing: stamps, patterns and page backgrounds.</summary>
public sealed class DrawnTextureSet : IContentSet
{
    private const string Folder = "content/textures";
    private const int StampSize = 256;

    public IEnumerable<Job> Plan(Workspace workspace)
    {
        var clipArt = new ClipArt(workspace);
        // Shared by all the jobs below, so a new clip-art version changes every fingerprint here,
        // even for a plain SVG file.
        var code = Fingerprint.Of(workspace.Code("Textures", "Graphics"), clipArt.Version);

        // The picture keeps the drawing's own size, with fractions cut off: 300.7 becomes 300.
        Job FromFile(string file, string path) => new(new(file), Fingerprint.Of(code, workspace.Hash(file)), Output(path), () =>
        {
            using var picture = new SvgPicture(workspace.Text(file), new SourceLine(file));
            return picture.ToPng((int)picture.Size.Width, (int)picture.Size.Height);
        });

        // The line's text is part of the fingerprint, so an edited line changes its own job.
        Job FromLine(SourceLine line, string path, int size, Action<SKCanvas> draw) =>
            new(line, Fingerprint.Of(code, line.Text), Output(path), () => Png.Draw(size, size, draw));

        Job Stamp(SourceLine line, int index) => FromLine(line, $"Stamps/{index + 1}", StampSize, canvas =>
        {
            using var picture = new SvgPicture(clipArt.Svg(line.Text, line), line);
            Motifs.Sticker(canvas, picture, StampSize);
        });

        // One word names a ready-made tile; four words starting with "on" build a print. A colour
        // that does not parse falls through to the error, which is raised while planning, before a
        // job runs.
        Job Pattern(SourceLine line, string path) => line.Words switch
        {
            [var name] => FromFile($"{Folder}/patterns/{name}.svg", path),
            ["on", var hex, var one, var other] when SKColor.TryParse(hex, out var ground) =>
                FromLine(line, path, Tile.PaintSize, canvas =>
                {
                    using var first = new SvgPicture(clipArt.Svg(one, line), line);
                    using var second = new SvgPicture(clipArt.Svg(other, line), line);
                    canvas.Clear(ground);
                    Motifs.Print(new Tile(canvas, Tile.PaintSize), first, second);
                }),
            _ => throw line.Error("expected a tile's name, or 'on', a colour and two clip-art names"),
        };

        return
        [
            .. workspace.Lines($"{Folder}/stamps.txt").Select(Stamp),
            .. workspace.Lines($"{Folder}/patterns.txt").Select((line, i) => Pattern(line, $"Pattern_screen_bg/{i + 1}")),
            .. workspace.Files($"{Folder}/backgrounds", "*.svg").Select((file, i) => FromFile(file, $"Backgrounds/{i + 1}")),
            FromFile($"{Folder}/rainbow.svg", "Brushes/Rainbow"),
        ];
    }

    private static string Output(string path) => $"resources/{path}.png";
}

/*
 * Plans one PNG job for each distinct clip-art name and one for each SVG file, leaving the drawing
 * to the jobs' delegates. Planning reads the lists and hashes the SVG files, so that a change of
 * code or source gives a job a new fingerprint.
 */
using MivelPaint.ContentBuilder.Building;
using MivelPaint.ContentBuilder.Graphics;

namespace MivelPaint.ContentBuilder.Art;

/// <summary>
/// The pictures of the user interface: our own SVG files, each at its own size, and the clip art that the lists name,
/// one "name [size]" to a line. "noto:cat" becomes art/noto/cat.
/// </summary>
public sealed class ArtSet : IContentSet
{
    private const string Folder = "content/art";
    private const int DefaultSize = 256;

    public IEnumerable<Job> Plan(Workspace workspace)
    {
        var code = workspace.Code("Art", "Graphics");
        var clipArt = new ClipArt(workspace);
        // A repeated name gives one job at its largest size, since two would claim the same
        // output: "noto:cat" with "noto:cat 512" is drawn at 512.
        var listed = workspace.Files(Folder, "*.txt").SelectMany(workspace.Lines)
            .GroupBy(line => line.Words[0], (_, lines) => lines.MaxBy(SizeOn)!)
            .Select(line => ClipArtJob(line, clipArt, code));
        return listed.Concat(workspace.Files(Folder, "*.svg").Select(file => OwnJob(file, workspace, code)));
    }

    private static Job ClipArtJob(SourceLine line, ClipArt clipArt, Fingerprint code)
    {
        var (name, size) = (line.Words[0], SizeOn(line));
        // The clip art's version stands for the drawing, which is fetched only when the job runs.
        return new Job(line, Fingerprint.Of(code, clipArt.Version, size), Output(name.Replace(':', '/')), () =>
        {
            using var picture = new SvgPicture(clipArt.Svg(name, line), line);
            return picture.ToPng(size, size);
        });
    }

    private static Job OwnJob(string file, Workspace workspace, Fingerprint code)
    {
        var origin = new SourceLine(file);
        return new Job(origin, Fingerprint.Of(code, workspace.Hash(file)), Output(Workspace.NameBelow(Folder, file)), () =>
        {
            using var picture = new SvgPicture(workspace.Text(file), origin);
            // Rounding up keeps a partial last pixel: 99.2 becomes 100.
            return picture.ToPng((int)MathF.Ceiling(picture.Size.Width), (int)MathF.Ceiling(picture.Size.Height));
        });
    }

    private static int SizeOn(SourceLine line) => line.Words switch
    {
        [_] => DefaultSize,
        [_, var word] when int.TryParse(word, out var size) && size > 0 => size,
        _ => throw line.Error("expected a clip-art name and, at most, a size in pixels"),
    };

    private static string Output(string name) => $"resources/art/{name}.png";
}

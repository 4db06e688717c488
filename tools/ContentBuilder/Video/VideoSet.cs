using MivelPaint.ContentBuilder.Building;
using MivelPaint.ContentBuilder.Graphics;

namespace MivelPaint.ContentBuilder.Video;

/// <summary>Films, as numbered frames in a folder of their own, which the game plays in order.</summary>
public sealed class VideoSet : IContentSet
{
    private const string Folder = "resources/video/intro";

    private static readonly SourceLine Origin = new("tools/ContentBuilder/Video/IntroFilm.cs");

    public IEnumerable<Job> Plan(Workspace workspace)
    {
        var code = workspace.Code("Video");
        return Enumerable.Range(0, IntroFilm.FrameCount).Select(frame => new Job(Origin, code, $"{Folder}/{frame:000}.png",
            () => Png.Draw(IntroFilm.Width, IntroFilm.Height, canvas => IntroFilm.Draw(canvas, frame))));
    }
}

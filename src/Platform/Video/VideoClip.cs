namespace Platform.Video;

/// <summary>A film: a sequence of still frames shown at a steady rate. Frames are read from the resources as they are needed.</summary>
/// <param name="Frames">Resource paths of the frames, in the order they are shown.</param>
/// <param name="FramesPerSecond">How many frames are shown each second.</param>
public sealed record VideoClip(IReadOnlyList<string> Frames, float FramesPerSecond)
{
    /// <summary>Reads a frame by its number; without one, frames are read from the resources by their paths.</summary>
    public Func<int, Bitmap?>? ReadFrame { get; init; }

    /// <summary>In seconds.</summary>
    public float Length => Frames.Count / FramesPerSecond;

    public Bitmap? Read(int frame) => ReadFrame is { } read ? read(frame) : App.Resources.Bitmap(Frames[frame]);

    /// <summary>The frames of a folder of the resources, in the order of their names; null when the folder holds none.</summary>
    public static VideoClip? FromFolder(string folder, float framesPerSecond) =>
        App.Resources.List(folder) is { Count: > 0 } frames ? new VideoClip(frames, framesPerSecond) : null;

    /// <summary>The frame on screen so many seconds in; the last one from the end on.</summary>
    public int FrameAt(float seconds) => Math.Clamp((int)MathF.Floor(seconds * FramesPerSecond), 0, Frames.Count - 1);
}

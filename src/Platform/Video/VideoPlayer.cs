namespace Platform.Video;

/// <summary>
/// Shows a <see cref="VideoClip"/> in its object's rectangle, covering it. The next frame is decoded in the background while
/// the current one is shown, and a frame that has been passed gives its memory back.
/// </summary>
public sealed class VideoPlayer : Visual
{
    Bitmap? shown, coming;
    int shownFrame = -1;

    public VideoClip? Clip { get; set; }

    /// <summary>Starts as soon as it is enabled.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Begins again after the last frame, raising <see cref="LoopPointReached"/> each time.</summary>
    public bool IsLooping { get; set; }

    /// <summary>Runs on unscaled time, so that a paused game does not hold the film.</summary>
    public bool Unscaled { get; set; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>The end of the clip has been reached.</summary>
    public event Action<VideoPlayer>? LoopPointReached;

    public void Play()
    {
        if (Clip is null) return;
        IsPlaying = true;
        ShowFrame(Clip.FrameAt(Time));
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Back to the start, and nothing shown.</summary>
    public void Stop()
    {
        (IsPlaying, Time) = (false, 0);
        Release();
    }

    protected override void WhenEnabled()
    {
        if (PlayOnEnable) Play();
    }

    protected override void WhenDisabled() => Stop();

    protected internal override void EachFrame()
    {
        if (!IsPlaying || Clip is null) return;
        Time += Unscaled ? App.Clock.UnscaledDelta : App.Clock.Delta;
        var ended = Time >= Clip.Length;
        if (ended && IsLooping) Time %= Clip.Length;
        else if (ended) (Time, IsPlaying) = (Clip.Length, false);
        ShowFrame(Clip.FrameAt(Time));
        if (ended) LoopPointReached?.Invoke(this);
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        if (shown is null) return;
        painter.Draw(shown, ((Rect)shown.Bounds).Fitted(rect.Width / rect.Height), rect, new Ink(Color));
    }

    protected override void WhenDestroyed() => Release();

    void ShowFrame(int frame)
    {
        if (frame == shownFrame || Clip is null) return;
        var next = frame + 1 < Clip.Frames.Count ? frame + 1 : IsLooping ? 0 : -1;
        var previous = shown;
        shown = frame == shownFrame + 1 && coming is not null ? coming : Clip.Read(frame);
        coming = next >= 0 ? Clip.Read(next)?.Preload(Owner.Rect.Width) : null;
        shownFrame = frame;
        if (previous != shown && previous != coming) previous?.Dispose();
    }

    void Release()
    {
        shown?.Dispose();
        coming?.Dispose();
        (shown, coming, shownFrame) = (null, null, -1);
    }
}

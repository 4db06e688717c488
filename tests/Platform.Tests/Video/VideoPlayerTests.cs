/*
 * Checks how a video player keeps time: which frame belongs to a time, when the end is told, and
 * what looping and hiding do. The constructor listens for the end before the app starts, because
 * the player begins by itself once it is shown. Each end adds the player's time at that moment to
 * the list.
 */
using Platform.Video;

namespace Platform.Tests.Video;

public sealed class VideoPlayerTests : IDisposable
{
    // Four frames at ten a second: a clip of 0.4 s. The frames need not exist to be timed.
    static readonly VideoClip Clip = new(["film/0", "film/1", "film/2", "film/3"], 10);

    readonly List<float> ends = [];
    readonly VideoPlayer player = new() { Clip = Clip };
    readonly Driver app;

    public VideoPlayerTests()
    {
        player.LoopPointReached += ended => ends.Add(ended.Time);
        app = Driver.Showing(() => new SceneObject("Screen", new SceneObject("Film").With(player)).With(new UiCanvas()));
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.099f, 0)]
    [InlineData(0.1f, 1)]
    [InlineData(0.35f, 3)]
    [InlineData(9, 3)]
    [InlineData(-1, 0)]
    public void A_time_shows_the_frame_that_began_last(float seconds, int frame) => Assert.Equal(frame, Clip.FrameAt(seconds));

    [Fact]
    public void The_end_of_the_clip_is_told_once_and_its_last_frame_stays()
    {
        app.Wait(0.35f);
        Assert.Empty(ends);
        Assert.True(player.IsPlaying);

        app.Wait(0.1f).Wait(1);
        Assert.Equal([Clip.Length], ends);
        Assert.Equal((false, Clip.Length), (player.IsPlaying, player.Time));

        player.Stop();
        player.Play();
        app.Wait(0.5f);
        Assert.Equal(2, ends.Count);
    }

    [Fact]
    public void A_looping_clip_tells_each_round_and_plays_on_until_it_is_hidden()
    {
        player.IsLooping = true;
        // Rounds end at 0.4 and 0.8 s, so one second holds two ends and part of a third round.
        app.Wait(1);
        Assert.Equal(2, ends.Count);
        Assert.True(player.IsPlaying && player.Time < Clip.Length);

        // Hiding stops and rewinds the player at once, before another frame is stepped.
        player.Owner.Active = false;
        Assert.Equal((false, 0f), (player.IsPlaying, player.Time));
        app.Wait(1);
        Assert.Equal(2, ends.Count);
    }

    [Fact]
    public void A_folder_without_frames_is_no_clip() => Assert.Null(VideoClip.FromFolder("no such film", 10));
}

/*
 * Starts the capture overlay in two scenes and checks that its backdrop is up one frame later in
 * Magic_Paint but not in PageSelect, and that 0.3 seconds on the blurred image alone remains.
 */
namespace Game.Tests.Frame;

public sealed class CaptureTests
{
    [Theory]
    [InlineData("Magic_Paint", true)]
    [InlineData("PageSelect", false)]
    public void The_backdrop_stands_behind_the_picture_only_in_the_dance_scene(string scene, bool behind)
    {
        using var app = TestApp.In(scene);
        var overlay = CaptureScreenManager.Instance;

        overlay.StartCaptureEffct(null, null);
        app.Frames(1);
        Assert.Equal(behind, overlay.BGImg.Active);

        app.Wait(0.3f);
        Assert.Equal((false, true), (overlay.BGImg.Active, overlay.BlurrImage.Active));
    }
}

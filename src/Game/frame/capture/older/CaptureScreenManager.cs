namespace Drello;

/// <summary>
/// The older screens' capture overlay. It is the app's <see cref="global::CaptureScreenManager"/>, made from the same
/// template, except that it leaves the ad strip alone, sounds the older player's capture, brings its buttons in faster, and on share only writes the
/// picture to the cache, with no share sheet.
/// </summary>
[method: System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
public sealed class CaptureScreenManager(ScreenCaptureCanvas.Parts parts) : global::CaptureScreenManager(parts)
{
    const float OlderButtonsFadeIn = 0.3f;

    public static new CaptureScreenManager Instance =>
        Sole<CaptureScreenManager>.Current ?? App.Scenes.Persistent.Add(ScreenCaptureCanvas.Build(parts => new CaptureScreenManager(parts)).Named("Older Capture")).Get<CaptureScreenManager>();

    protected override bool ShowsBanner => false;

    protected override float ButtonsFadeIn => OlderButtonsFadeIn;

    protected override void PlayCaptureSound() => SoundManager.Instance.PlayCaptureSound();

    protected override void Share(Bitmap picture) => App.Cache.Write(SharedFile, picture.EncodePng());

    protected override void WhenWoken()
    {
        Sole<CaptureScreenManager>.Current ??= this;
        if (Sole<CaptureScreenManager>.Current != this) Remove();
    }
}

/// <summary>
/// Which scenes show the banner, and of which kind. Every scene built with <see cref="Widgets.Screen"/> keeps the strip
/// along its bottom free, so the banner covers no control and no picture there.
/// </summary>
public static class BannerRules
{
    public static (BannerStatus Status, bool IsAdaptive) For(VantorSceneNames scene) => scene switch
    {
        // The paint screens take the smaller banner, in the middle of the strip.
        VantorSceneNames.Full_Paint or VantorSceneNames.Full_PaintGlitterN or VantorSceneNames.Neon_Paint
            or VantorSceneNames.Stencil_Paint or VantorSceneNames.ColvarraScene => (BannerStatus.Show, false),
        // The dance fills the whole window.
        VantorSceneNames.CharacterAnimation or VantorSceneNames.Splash or VantorSceneNames.LoadingScene => (BannerStatus.Hide, true),
        _ => (BannerStatus.Show, true),
    };
}

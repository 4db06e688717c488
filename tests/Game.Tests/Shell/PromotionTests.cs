/*
 * Checks that the cross promotion button stays hidden in four configurations, and that the
 * promotion panel counts what it shows. The panel test opens the panel twice through Settings,
 * reads the counters from the preferences, then follows one app button through the parental gate
 * to the store link. The banner is gone while the panel is open and back after it closes.
 */
using KestroMivel.Core;
using static GameConfiguration;

namespace Game.Tests.Shell;

public sealed class PromotionTests
{
    [Theory]
    [InlineData(ConfigurationType.BaseLine)]
    [InlineData(ConfigurationType.VariantA)]
    [InlineData(ConfigurationType.VariantB)]
    [InlineData(ConfigurationType.VariantC)]
    public void The_promotion_button_stays_hidden(ConfigurationType variant)
    {
        using var app = TestApp.AtMainMenu(variant).Wait(1);

        Assert.False(app.Shows("Cross Promotion"));
        // The button must still exist below the scene's root, so the test tells hidden from
        // missing.
        Assert.Single(app.Runtime.Scenes.Active.Root.FindBelow<CrossPromotionButton>());
    }

    [Fact]
    public void The_panel_counts_each_opening_as_an_impression_and_its_buttons_once()
    {
        using var app = TestApp.AtMainMenu().Wait(1);
        var settings = app.Find<Settings>();

        settings.OpenPromotionPanel();
        app.Wait(0.5f);
        Assert.Null(app.Banner);
        settings.ClosePromotionPanel();
        settings.OpenPromotionPanel();
        app.Wait(0.5f);

        // Two openings give 2 opened and 2 impressions, stored as a rate of 100, while the button
        // below stays at 1.
        Assert.Equal((2, 2, 100f), (App.Preferences.GetInt(CrossPromotion.OpenedKey), App.Preferences.GetInt(CrossPromotion.ImpressionsKey),
            App.Preferences.GetFloat(CrossPromotion.RateKey)));
        Assert.Equal(1, App.Preferences.GetInt(CrossPromotion.ButtonImpressionsKey + MakerApp.MivelPaint));
        Assert.False(app.Shows($"{MakerApp.MivelPaint} Holder"));
        Assert.Equal(0, CrossPromotion.Rate(clicks: 3, impressions: 0));

        app.Tap($"{MakerApp.MivelTunes}").AnswerGate();
        Assert.Equal("https://example.org/store/details?id=org.example.miveltunes", Assert.Single(app.Outside.Opened).OriginalString);
        Assert.Equal(1, App.Preferences.GetInt(CrossPromotion.ButtonClicksKey + MakerApp.MivelTunes));

        app.Tap("Promotion/Close").Wait(1);
        Assert.False(app.Shows("Promotion"));
        Assert.NotNull(app.Banner);
    }
}

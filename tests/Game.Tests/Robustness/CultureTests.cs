/*
 * Switches the current culture around booting, storing and sending, and checks that the text stays
 * the same. Each test drives the app, then reads back App.Preferences and what the app sent to the
 * outside. The culture outlives a test unless it is put back, so the class saves it on
 * construction and restores it in Dispose.
 */
using System.Globalization;
using Game.Tests.Frame;

namespace Game.Tests.Robustness;

/// <summary>What the app stores or sends reads the same whatever language the desktop speaks, and survives a change of it.</summary>
public sealed class CultureTests : IDisposable
{
    /// <summary>
    /// German writes a decimal comma, Turkish cases the letter i in its own way, and Saudi Arabic
    /// has a calendar other than the Gregorian by default.
    /// </summary>
    static readonly string[] Languages = ["de-DE", "tr-TR", "ar-SA"];

    /// <summary>
    /// xUnit builds a new instance for each test case, so this holds the culture from before that
    /// case.
    /// </summary>
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    public void Dispose() => CultureInfo.CurrentCulture = before;

    public static TheoryData<string, string> Changes() => new()
    {
        { "de-DE", "tr-TR" },
        { "tr-TR", "ar-SA" },
        { "ar-SA", "de-DE" },
        { "en-US", "de-DE" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_install_date_and_the_values_sent_keep_their_form_when_the_language_changes(string first, string then)
    {
        using var app = new FrameApp();
        // Set before Boot, because the first boot is what stores the install date.
        CultureInfo.CurrentCulture = new CultureInfo(first);
        app.Boot();
        var stored = App.Preferences.GetString("FIRST_INSTALL_DATE");
        app.Quit();

        CultureInfo.CurrentCulture = new CultureInfo(then);
        // Forty and a half days pass, and days_after_install is expected as the whole number 40.
        app.Outside.Now += TimeSpan.FromDays(40.5);
        app.Boot();

        // The second boot has to keep the first date, neither stamping a new one nor rewriting it
        // in the new culture's form.
        Assert.Equal(stored, App.Preferences.GetString("FIRST_INSTALL_DATE"));
        Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{7}", stored);
        var sent = app.Outside.UserProperties;
        Assert.Equal(("2026", "73", "40"), (sent["install_year"], sent["install_day"], sent["days_after_install"]));
    }

    [Fact]
    public void The_completion_fraction_is_stored_and_sent_with_a_point_under_every_language()
    {
        using var app = TestApp.AtMainMenu();
        (app.State.gameName, app.State.MainSelection) = (GameName.GirlsColoring, 1);
        CheckTime.isDrawingComplete = true;
        var screen = App.Scenes.Active.Add(new SceneObject("Drawing").With(new OpenScene { totalCharacterGirlsColoring = 120 })).Get<OpenScene>();

        List<(string, string)> stored = [];
        foreach (var (language, picture) in Languages.Select((language, index) => (language, index)))
        {
            CultureInfo.CurrentCulture = new CultureInfo(language);
            // Each call logs a different picture, 10, 11 and 12, so the count out of 120 grows by
            // one: 1/120 = 0.0083, 2/120 = 0.0167 and 3/120 = 0.025, kept to two decimals as 0.01,
            // 0.02 and 0.03.
            screen.ConsumptionLogGirlsColoring(10 + picture);
            stored.Add((App.Preferences.GetString("GirlsConsumptionPercentage"),
                app.Outside.Events.Last(sent => sent.Name == "consumption")["percentage"]!));
        }

        // The event carries the same fraction with an underscore in place of the point.
        Assert.Equal([("0.01", "0_01"), ("0.02", "0_02"), ("0.03", "0_03")], stored);
    }

    [Fact]
    public void A_fraction_stored_with_a_decimal_comma_is_sent_with_a_point()
    {
        using var app = TestApp.AtMainMenu();
        // Puts a comma value straight into the preferences, so that only the reading side is
        // tested.
        App.Preferences.SetString("BoysConsumptionPercentage", "0,25");

        Assert.Equal("0.25", Completion.BoysColoring.Fraction);
    }
}

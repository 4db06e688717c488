/*
 * Feeds bytes to AppSettings.Read and compares the result with AppSettings.Shipped, while a list
 * collects what Read reports. Damaged input has to give one report and shipped values for the
 * fields that fail, a whole file gives no report, and null gives the built-in settings with one
 * report.
 */
using System.Text;

namespace Game.Tests.Robustness;

/// <summary>The settings file beside the executable, edited by hand or damaged: every field that cannot be used falls back alone.</summary>
public sealed class AppSettingsTests
{
    /// <summary>
    /// One unusable variant drops the whole list, as the "Sideways" row shows. The last row has two
    /// bad fields, and the comma in its expected text checks that both are named in the same
    /// report.
    /// </summary>
    [Theory]
    [InlineData("", "not a settings file")]
    [InlineData("[1, 2]", "not a settings file")]
    [InlineData("""{ "packageIdentifier": "org.example.mivelpaint", "variants": [ { "curr""", "not a settings file")]
    [InlineData("""{ "storePage": "https://example.org/other", "variants": [] }""", "variants")]
    [InlineData("""{ "storePage": "https://example.org/other", "variants": [ { "currentConfigId": "x", "configurationType": "Sideways" } ] }""", "variants")]
    [InlineData("""{ "storePage": "https://example.org/other", "initialVariant": "two", "bannerUnits": null }""", "initialVariant, ")]
    public void A_damaged_or_partial_file_keeps_what_it_can_and_says_so_in_one_line(string file, string told)
    {
        var reports = new List<string>();

        var settings = AppSettings.Read(Encoding.UTF8.GetBytes(file), reports.Add);

        var shipped = AppSettings.Shipped;
        Assert.Equal(shipped.Variants, settings.Variants);
        Assert.Equal(shipped.InitialVariant, settings.InitialVariant);
        Assert.Equal(shipped.BannerUnits, settings.BannerUnits);
        Assert.Equal(shipped.PrivacyPolicyPage, settings.PrivacyPolicyPage);
        // The rows with another store page prove that a good field survives beside a bad one; the
        // rows that are not a settings file at all fall back here too.
        Assert.Equal(file.Contains("example.org/other") ? "https://example.org/other" : shipped.StorePage, settings.StorePage);
        Assert.Contains(told, Assert.Single(reports));
        // The report may name only fields that fell back, and storePage is either good or lost
        // with the whole file.
        Assert.DoesNotMatch(@"\bstorePage\b", reports[0]);
    }

    [Fact]
    public void A_whole_file_is_taken_as_it_stands_and_nothing_is_told()
    {
        var reports = new List<string>();
        // Starts from the real file beside the tests. Replace changes nothing where its text is
        // not found, so these edits depend on the file's exact spelling and spacing, and the two
        // value checks below would then fail.
        var file = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, AppSettings.FileName))
            .Replace("\"initialVariant\": 0", "\"initialVariant\": 2")
            .Replace("\"VariantA\"", "\"VariantC\"");

        var settings = AppSettings.Read(Encoding.UTF8.GetBytes(file), reports.Add);

        Assert.Empty(reports);
        Assert.Equal(2, settings.InitialVariant);
        Assert.Equal(GameConfiguration.ConfigurationType.VariantC, settings.Variants[1].configurationType);
    }

    [Fact]
    public void Without_a_file_the_built_in_settings_choose_a_menu()
    {
        var reports = new List<string>();

        var settings = AppSettings.Read(null, reports.Add);

        // Goes on through the manager, to show that the built-in variants still lead to a main
        // menu when the configuration ID is 9.
        Assert.Equal("MainSelection", new GameConfigurationManager { gameConfiguration = settings.Variants, configurationID = 9 }.activeGameConfiguration.MainMenuScene);
        Assert.Single(reports);
    }
}

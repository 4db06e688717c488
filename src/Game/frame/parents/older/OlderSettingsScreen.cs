/*
 * Builds the older settings scene as one tree of objects and joins it to a PrincessSettingPanel,
 * which does the work behind the buttons. The buttons are made first and the component last,
 * because it needs the finished objects, so the handlers reach it through a local variable that is
 * filled near the end. The three dialogs start inactive and the component shows and hides them.
 * Tab labels and tab panels are matched by index alone, and so are languages and their ticks, so
 * each pair of lists must keep the same order.
 */
using Drello;
using KestroMivel.Core;

/// <summary>
/// A place for the older settings panel: the gear opens it, with its four tabs, the language list and the rating panel.
/// Every third visit opens with the rating panel.
/// </summary>
public static class OlderSettingsScreen
{
    public const string Name = "OlderSettings";

    /// <summary>
    /// Four tabs of 220 take 880 of the sheet's 1100, which leaves 220 for the gaps. A fifth tab
    /// would use up the whole width.
    /// </summary>
    const float GearSize = 320, GearTurn = 20, SheetWidth = 1100, SheetHeight = 760, TabWidth = 220, LanguageWidth = 300, TickSize = 54;

    /// <summary>The chosen tab grows by a fifth, so the tabs stand far enough apart that it never meets its neighbours.</summary>
    const float TabGap = 2 * Metrics.Gap;

    /// <summary>
    /// The position here is the index passed to OnClickPanelButton. "About" is 3, the component's
    /// OverlayTab, so choosing it leaves the other tabs' panels as they are.
    /// </summary>
    static readonly string[] Tabs = ["Settings", "Language", "Privacy", "About"];

    public static SceneObject Assemble()
    {
        // The lambdas below capture this variable, not its value, so they see the component once
        // it is assigned. Until then it is null, and no handler may run during assembly.
        PrincessSettingPanel? panel = null;
        PrincessSettingPanel Panel() => panel!;

        // Starts as "English" to agree with the tick that is active at first. SelectLang replaces
        // the text later.
        var chosenLanguage = new Label("English", Assets.DisplayFont, 44) { Color = Palette.Ink };
        // ToList makes each button once. The component must grow the same objects that stand in
        // the row, and a lazy sequence would build new ones at each pass.
        var labels = Tabs.Select((tab, i) => TextButton(tab, tab, Palette.Grape, () => Panel().OnClickPanelButton(i), TabWidth)).ToList();
        // One entry for each name in Tabs, in the same order. An extra entry would index past the
        // end of Tabs when the panels are named.
        SceneObject[] contents =
        [
            Centred(TextButton("App Folder", "Open the app's folder", Palette.Sky, () => Panel().OpenSettings(), 560)),
            Column(Metrics.Gap, Area("Chosen Language").With(chosenLanguage).Lined(80),
                Row(0, TextButton("Choose Language", "Choose", Palette.Sky, () => Panel().OpenLanguagePanel())).Lined(Metrics.SmallestControl)).Inset(Metrics.Gap),
            Centred(TextButton("Privacy Policy", "Privacy policy", Palette.Sky, () => Panel().ClickPrivacyBtn(), 560)),
            new SceneObject("Version").Along(Anchor.Bottom, 50).With(new Label("Application Version: " + Settings.AppVersion, Assets.BodyFont, 26) { Color = Palette.Ink.WithAlpha(0.7f) }),
        ];
        // All are hidden at first. OpenSettingPanel chooses tab 0, which shows the first of them.
        var tabPanels = contents.Select((content, i) => Area(Tabs[i] + " Tab", content).Inactive()).ToList();

        var settings = Dialog("Setting Panel", new Vector2(SheetWidth, SheetHeight),
                CloseButton(() => Panel().ClosePanel()).Pinned(Anchor.TopRight, -Metrics.Gap, -Metrics.Gap),
                Row(TabGap, labels).Named("Tab Labels").Pinned(Anchor.Top, 0, -2 * Metrics.Gap - Metrics.RoundButton)
                    .Sized(Tabs.Length * (TabWidth + TabGap), Metrics.SmallestControl),
                Area("Tab Panels", tabPanels).Filling(Metrics.Margin, Metrics.Margin, Metrics.Margin, 2 * Metrics.RoundButton + Metrics.Gap))
            .Inactive();
        // A tick beside the chosen language; English is chosen until the child picks another.
        var choices = Enum.GetValues<Languages>();
        // One tick for each language, in the order of the enum. The list is fixed here because the
        // same ticks go both onto the buttons and into the component that switches them.
        var ticks = choices.Select(language => Disc(Palette.Leaf, Sign(Glyph.Tick, TickSize * 0.55f, Color.White).CentredOn(Anchor.Centre))
            .Named("Tick").Sized(TickSize).CentredOn(Anchor.TopRight, -TickSize / 3, -TickSize / 4)
            .Setting(tick => tick.Active = language == Languages.English)).ToList();
        var tickOnChoice = new ActiveTickOnLocalLang { LangId = ticks };
        // Three columns and three rows give room for nine languages. A tenth needs another row
        // both in this height and in the grid's Rows.
        var languages = Dialog("Language Panel", new Vector2(3 * (LanguageWidth + Metrics.Gap) + Metrics.Gap, 3 * (Metrics.SmallestControl + Metrics.Gap) + 2 * Metrics.Margin),
                Area("Languages", choices.Select((language, i) =>
                        TextButton($"Language {language}", ParentsScreen.NameOf(language), Palette.Grape, () =>
                        {
                            // The tick is changed before SelectLang, which writes the name beside
                            // "Choose" and closes this dialog.
                            tickOnChoice.OnLanguageChanged(ticks[i]);
                            Panel().SelectLang(ParentsScreen.NameOf(language));
                        }, LanguageWidth).Setting(button => button.Child("Face").Add(ticks[i]))))
                    .Inset(Metrics.Margin).With(new GridLayout(3) { Gap = Metrics.Gap, Rows = 3 }, tickOnChoice))
            .Inactive();
        // The stars have no handlers here, so only the Rate button leads to the store page.
        // Closing goes through ClosePanel, which hides the settings dialog as well as this one.
        var rate = Dialog("Rate Us Panel", new Vector2(720, 460),
                Row(12, Enumerable.Range(1, 5).Select(i => Sign(Glyph.Star, 96, Palette.Sun.Face).Named($"Star {i}"))).Pinned(Anchor.Top, 0, -70).Sized(540, 110),
                Row(Metrics.Gap, CloseButton(() => Panel().ClosePanel()), TextButton("Rate", "Rate", Palette.Leaf, () => Panel().Rate()))
                    .Pinned(Anchor.Bottom, 0, 60).Sized(320 + Metrics.RoundButton + Metrics.Gap, Metrics.RoundButton))
            .Inactive();

        // From here on the handlers above have a component to call. Its loop runs over
        // SettingTexts and uses the same index in SettingPanels, so there must be at least as many
        // panels as labels.
        panel = new PrincessSettingPanel
        {
            SettingTexts = labels,
            SettingPanels = tabPanels,
            SettingPanel = settings,
            LanguagePanel = languages,
            RateUsPanel = rate,
            ChosenLanguageText = chosenLanguage,
            LetsSelectImages = [App.Resources.Clip("voices/hints/pick-picture"), App.Resources.Clip("voices/hints/lets-color")],
        };
        // The component sits on the screen and not on a dialog that it hides, since its start
        // counts the visit for the rating panel and begins the spoken prompts.
        return AppScene.Of(VantorSceneNames.MainMenu,
            Screen(Backdrops.Meadow(),
                    TopBar(OlderScenes.GlobeHome(), Spacer(),
                        RoundButton("Pictures", "framed-picture", Palette.Orange).With(new Dabrimo.Demo.LoadSceneButtonController()),
                        RoundButton("Settings", Glyph.Gear, Palette.Grape, () => Panel().OpenSettingPanel())),
                    Card("Big Gear", Palette.Grape, () => Panel().OpenSettingPanel(),
                            Sign(Glyph.Gear, GearSize * 0.66f, Color.White).CentredOn(Anchor.Centre).With(new Dabrimo.Demo.RotateAroundZ { speed = GearTurn }))
                        .CentredOn(Anchor.Centre).Sized(GearSize),
                    settings, languages, rate)
                .With(panel));
    }

    static SceneObject Centred(SceneObject button) => Area("Middle", button.CentredOn(Anchor.Centre));
}

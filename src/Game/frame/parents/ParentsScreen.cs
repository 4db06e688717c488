/*
 * Builds the parents' area and gives back its tab panels and version label, in the types that
 * Settings requires. Build calls each builder in Tabs once, pairs its content with a tab button,
 * and puts all the contents in the same rectangle, where Settings.SelectTab shows one at a time.
 * The settings function is called only from click handlers, so the screen can be built before the
 * Settings component that needs its panels.
 */
using KestroMivel.Core;

/// <summary>The parents' area: tabs on the left, the chosen tab's content on the right, and a way back at the top left.</summary>
public static partial class ParentsScreen
{
    const float TabWidth = 340, RowHeight = 96, BadgeSize = 80;

    /// <summary>
    /// The order is that of the buttons and of the panels given back; Settings opens on the first
    /// of its panels. The height of the button column follows the number of entries here.
    /// </summary>
    static readonly (string Name, Func<Func<Settings>, SceneObject> Content)[] Tabs =
    [
        ("Settings", SettingsTab), ("Language", LanguageTab), ("Questions", QuestionsTab), ("About", AboutTab),
    ];

    public static SceneObject Build(Func<Settings> settings, out SettingsPanel[] panels, out Label version)
    {
        var tabs = Tabs.Select(tab =>
        {
            var content = Area(tab.Name + " Tab", tab.Content(settings)).With(new Group());
            // The button's click needs the panel and the panel needs the button, so the click
            // captures this variable, which is filled right after the button is made and before a
            // click can come.
            SettingsPanel? panel = null;
            var button = TextButton(tab.Name, tab.Name, Palette.Grape, () => settings().OpenSettingsPanel(panel!), TabWidth);
            panel = new SettingsPanel(button.Lined(Metrics.SmallestControl), content, content.Get<Group>());
            return panel;
        }).ToArray();
        panels = tabs;
        var versionLabel = version = new Label("", Assets.BodyFont, 26) { Color = Palette.Ink.WithAlpha(0.7f) };

        // The content starts at TabWidth + Margin + 2 * Gap, which leaves two gaps between it and
        // the tab column.
        return Panel("Parents Area",
                RoundButton("Back", Glyph.Back, Palette.Sky, () => settings().ClosePanel()).Pinned(Anchor.TopLeft, Metrics.Margin, -Metrics.Margin),
                Title("For parents", Palette.Grape).Pinned(Anchor.Top, 0, -40),
                Column(Metrics.Gap, tabs.Select(tab => tab.tabButton)).Named("Tabs")
                    .Pinned(Anchor.TopLeft, Metrics.Margin, -Metrics.TopBar).Sized(TabWidth, Tabs.Length * (Metrics.SmallestControl + Metrics.Gap)),
                Area("Tab Content", tabs.Select(tab => tab.descriptionObject))
                    .Filling(TabWidth + Metrics.Margin + 2 * Metrics.Gap, Metrics.Banner, 2 * Metrics.Margin, Metrics.TopBar),
                new SceneObject("Version").Pinned(Anchor.BottomRight, -Metrics.Margin, 20).Sized(600, 40).With(versionLabel))
            .Setting(panel => panel.Get<Plate>().Corner = 0)
            .Inactive();
    }

    /// <summary>
    /// The switches read and store their own state through ToggleButtonScript; only the folder
    /// button goes through settings.
    /// </summary>
    static SceneObject SettingsTab(Func<Settings> settings) => Column(Metrics.Gap,
        SwitchRow("musical-note", Palette.Grape, "Music", SettingsButtonType.Music_Btn),
        SwitchRow("speaker-high-volume", Palette.Sky, "Sounds", SettingsButtonType.Sound_Btn),
        SwitchRow("vibration-mode", Palette.Orange, "Haptics", SettingsButtonType.Haptics_btn),
        Note("Only the music switch changes anything for now. The sounds and haptics switches, and the language, are kept for a later version of the app.").Lined(110),
        Row(0, TextButton("App Folder", "Open the app's folder", Palette.Sky, () => settings().OpenSettings(), 520)).Lined(Metrics.SmallestControl));

    // Each switch's picture stands on a disc of its own colour, so that the three read as one set.
    static SceneObject SwitchRow(string art, Hue hue, string text, SettingsButtonType type) =>
        Row(Metrics.Gap,
                new SceneObject("Badge", Art(art, BadgeSize * 0.62f).CentredOn(Anchor.Centre)).Sized(BadgeSize)
                    .With(new Plate(new Hue(hue.Washed(0.55f), hue.Lip)) { Corner = Plate.Round, Rim = 4, Lip = 5 }),
                Words(text, 44).Growing(), SwitchWidget.Build(type))
            .Named(text + " Row").Lined(RowHeight)
            .With(new Plate(Palette.Cream) { Rim = 0, Lip = 0, Color = Color.White.WithAlpha(0.6f) });

    static SceneObject LanguageTab(Func<Settings> settings)
    {
        // One entry for each enum member; the array makes sure that the entries wired below are
        // the same objects as those shown.
        var entries = Enum.GetValues<Languages>().Select(LanguageEntry).ToArray();
        var list = new LanguageSelect { languages = [.. entries.Select(entry => entry.Get<Language>())] };
        foreach (var entry in entries)
        {
            var language = entry.Get<Language>();
            entry.Get<Button>().Clicked = () =>
            {
                ServiceManager.Instance.SoundManager.PlayClickSound();
                list.SelectLanguage(language);
            };
        }
        // Nine languages fill three rows of three, so the height is 3 * 96 plus two gaps. A tenth
        // would need a fourth row here.
        return Column(Metrics.Gap,
                Area("Languages", entries).Lined(3 * RowHeight + 2 * Metrics.Gap).With(new GridLayout(3) { Gap = Metrics.Gap, Rows = 3 }),
                Note("The pictures and games of MivelPaint need no reading, so the language is only kept for now.").Lined(80))
            .With(list);
    }

    static SceneObject LanguageEntry(Languages language)
    {
        // The tick is not hidden here; LanguageSelect sets each entry's tick when it starts.
        var tick = Sign(Glyph.Tick, 56, Palette.Leaf.Lip).Named("Tick").Pinned(Anchor.Right, -24);
        var face = Area("Face", Words(NameOf(language), 38).Filling(28, 0, 90, 0), tick).With(new Plate(new Hue(Color.White, Palette.Grape.Washed(0.4f))) { Corner = 28 });
        return Pressable($"Language {language}", face).Filling().With(new Language { tickImage = tick, _language = language });
    }

    /// <summary>
    /// The member's spelling is the stored name, so only the shown text differs. Renaming the
    /// member would make a stored "Portoguese" fail to parse, and the choice would fall back to
    /// English.
    /// </summary>
    public static string NameOf(Languages language) => language == Languages.Portoguese ? "Portuguese" : $"{language}";

    static SceneObject Words(string text, float size) =>
        Area("Words").With(new Label(text, Assets.DisplayFont, size) { Color = Palette.Ink, Alignment = Anchor.Left });

    static SceneObject Note(string text) => Paragraph(text, 28);
}

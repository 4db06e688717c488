/*
 * Builds the Questions and About tabs of the parents' area. QuestionsTab turns each pair in
 * Answers into an AccordionData through Element and leaves the opening and closing to a
 * ModifyAccordion on the list. AboutTab lays out link buttons whose clicks fetch Settings through
 * the given function.
 */
using KestroMivel.Core;

public static partial class ParentsScreen
{
    const float QuestionHeight = 84;

    /// <summary>
    /// Built anew at each read; the two locations are put into the text then, so a finished tab
    /// keeps the ones it was built with.
    /// </summary>
    static IEnumerable<(string Question, string Answer)> Answers =>
    [
        ("Where are the pictures kept?",
            $"Pictures in progress are kept in the folder {App.Data.Root}. "
            + $"Pictures saved with the camera button are in the album MivelPaint in {App.Services.Gallery.Location}."),
        ("How do I turn the music off?", "Open the Settings tab here and tap the Music switch. The app remembers it, also after a restart."),
        ("Does MivelPaint send anything over the internet?",
            "No. Everything stays on this computer: the pictures, the settings and the record of what is used in the app, "
            + "in the file analytics.jsonl in the app's folder."),
        ("Why are there ads?",
            "The ads are cards for our own games, drawn by the app itself. A tap on one opens nothing, and the large ones "
            + "close by themselves after a few seconds."),
        ("Why does a sum come before this area?",
            "So that only a grown-up gets here, and only a grown-up leaves the app for a web page or a mail."),
    ];

    static SceneObject QuestionsTab(Func<Settings> settings)
    {
        // The array matters: Element makes scene objects, and a lazy sequence read again would
        // give ModifyAccordion other objects than those in the list.
        var elements = Answers.Select(Element).ToArray();
        return ScrollList("Questions", Axis.Vertical, Metrics.Gap / 2,
                elements.SelectMany(element => new[] { element.accordion.Owner, element.answer }))
            .With(new ModifyAccordion { accordionElements = elements });
    }

    static AccordionData Element((string Question, string Answer) pair, int index)
    {
        var arrow = Sign(Glyph.Right, 44, Palette.Grape.Lip).Named("Arrow");
        var question = new Label(pair.Question, Assets.DisplayFont, 36) { Color = Palette.Ink, Alignment = Anchor.Left };
        var face = Area("Face", Row(Metrics.Gap, arrow, Area("Question").Growing().With(question)).Filling(24, 0, 24, 0))
            .With(new Plate(new Hue(Color.White, Palette.Grape.Washed(0.4f))) { Corner = 28 });
        var toggle = new Toggle();
        var answer = Paragraph(pair.Answer, 30).Named($"Answer {index + 1}").Lined(0)
            .Setting(item => item.Get<Label>().SizesOwner = true).Inactive();
        // The result can be dropped because the toggle now belongs to the row, and QuestionsTab
        // gets the row back as accordion.Owner.
        Pressable($"Question {index + 1}", face, toggle).Lined(QuestionHeight);
        return new AccordionData(toggle, question, arrow, answer);
    }

    /// <summary>
    /// The links call methods that open no gate, since the area itself is reached through the gate;
    /// FeedbackWithPC, for one, would ask a second sum.
    /// </summary>
    static SceneObject AboutTab(Func<Settings> settings)
    {
        (string Name, string Text, Action<Settings> Act)[] links =
        [
            ("Privacy Policy", "Privacy policy", page => page.ClickPrivacyBtn()),
            ("Terms Of Use", "Terms of use", page => page.ClickTOUFromSettingsPanel()),
            ("Videos", "Our videos", page => page.ClickOnYoutubeIcon()),
            ("Community Page", "Community page", page => page.ClickOnFacebookIcon()),
            ("Picture Page", "Picture page", page => page.ClickOnInstagramIcon()),
            ("Feedback", "Send feedback", page => page.Feedback()),
            ("Contact Us", "Write to us", page => page.ClickContactUs()),
        ];
        // Seven links in two columns take four rows, with one cell left over; an eighth fits, a
        // ninth needs Rows and the height changed.
        return Column(Metrics.Gap,
            Note($"MivelPaint {Settings.AppVersion}. Links open in your web browser or mail program; none of them asks the sum again here.").Lined(80),
            Area("Links", links.Select(link => TextButton(link.Name, link.Text, Palette.Sky, () => link.Act(settings()), 420)))
                .Lined(4 * Metrics.SmallestControl + 3 * Metrics.Gap).With(new GridLayout(2) { Gap = Metrics.Gap, Rows = 4 }));
    }
}

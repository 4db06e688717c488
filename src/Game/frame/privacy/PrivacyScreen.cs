/*
 * Builds the privacy notice and the consent form on one shared sheet layout, both inactive until
 * something shows them. The notice only reports back through the two callbacks it is given, while
 * the consent form carries a ConsentForm component that opens the panel, records the answer and
 * closes it. The folder, album and policy address in the notice are read when it is built.
 */
using KestroMivel.Core;

/// <summary>The privacy notice and the consent form: what the app keeps, where, and that nothing leaves the computer.</summary>
public static class PrivacyScreen
{
    static readonly Vector2 SheetSize = new(1200, 880);

    /// <summary>Its link to the privacy policy opens only after the gate.</summary>
    public static SceneObject Notice(Action accept, Action<string> openLink) => Sheet("Privacy Notice",
            "Hello, grown-ups!",
            $"""
            MivelPaint keeps everything on this computer and sends nothing over the internet.

            Pictures in progress, the settings and a record of what is used in the app (analytics.jsonl) are kept in the folder {App.Data.Root}.

            Pictures saved with the camera button go into the album MivelPaint in {App.Services.Gallery.Location}.

            The ads are cards for our own games, drawn by the app itself. They know nothing about your child, pay nothing and open nothing when tapped.

            More in our [privacy policy]({AppSettings.Current.PrivacyPolicyPage}).
            """,
            TextButton("Accept", "OK", Palette.Leaf, accept, 300))
        .Setting(notice => notice.Child("Paragraph").Add(new TextLink { opened = openLink }));

    /// <summary>
    /// The caller gets the panel to place in a scene, and the form to call Show on.
    /// </summary>
    public static SceneObject Consent(out ConsentForm form)
    {
        // A lambda cannot capture an out parameter, so the button's handler uses this local
        // instead.
        ConsentForm? self = null;
        var panel = Sheet("Consent Form",
            "About the ads",
            """
            Before any ad is shown, we ask for your agreement.

            MivelPaint shows only cards for its own games, in a strip at the bottom of the screen and now and then over the whole screen, which closes by itself after a few seconds.

            The cards are the same for every child. Nothing about your child is collected for them, nothing is sent anywhere, and a tap on one opens nothing.

            Your answer is kept on this computer, in the app's folder.
            """,
            TextButton("Agree", "I agree", Palette.Leaf, () => self!.Agree(), 360));
        // Both are set before the panel is returned, so the handler finds the form by the time the
        // button can be pressed.
        form = self = new ConsentForm { Panel = panel };
        return panel.With(form);
    }

    /// <summary>
    /// It must start inactive: ConsentForm takes an active panel as already open, and Show would
    /// then answer with an error instead of opening it.
    /// </summary>
    static SceneObject Sheet(string name, string title, string text, SceneObject button) => Dialog(name, SheetSize,
            Art("shield", 120).Pinned(Anchor.TopLeft, 50, -36),
            Title(title, Palette.Sky, 66).Pinned(Anchor.Top, 0, -52),
            Paragraph(text, 31).Filling(70, 170, 70, 190),
            button.Pinned(Anchor.Bottom, 0, 50))
        .Inactive();
}

/// <summary>The first scene: the long-lived services, and a palette whose colours leap out to spell the app's name.</summary>
public static class SplashScene
{
    public const string Name = "Splash";

    const string Word = "MivelPaint";
    const float Length = 2.7f, LetterSize = 190;
    /// <summary>
    /// Letter i starts at 0.45 + 0.09 * i seconds and takes 0.5, so the tenth starts at 1.26 and
    /// has landed by 1.76, inside the 2.7 of Length. A longer word needs that sum again.
    /// </summary>
    const float EmblemSeconds = 0.6f, FirstLetterAt = 0.45f, LetterInterval = 0.09f, LetterSeconds = 0.5f, LetterRise = 220;

    static readonly Hue[] LetterHues = [Palette.Coral, Palette.Orange, Palette.Leaf, Palette.Sky, Palette.Pink];

    public static SceneObject Build()
    {
        var emblem = Art("artist-palette", 380).At(0, 130);
        // With five hues the cycle restarts at the sixth letter, so P is coral like M.
        var letters = Word.Select((letter, i) => Letter(letter, LetterHues[i % LetterHues.Length])).ToArray();
        var stars = Confetti.Stars();
        stars.PlaysWhenEnabled = true;
        var confetti = new SceneObject("Confetti").With(stars);
        // The same Animator is attached to the canvas and handed to Splash, whose wait for
        // Completed ends with this clip.
        var animation = new Animator(new AnimatorClip("splash", Length, Pose));

        return new SceneObject(Name,
                ServiceHub.Build(),
                Canvas("Screen", CanvasOrder.Screen,
                    Backdrops.Sunburst(Palette.Grape),
                    confetti,
                    emblem,
                    Row(-LetterSize / 6, letters).At(0, -210)).With(animation, new Splash { splashAnimation = animation }))
            .With(new SoundSource { Clip = App.Resources.Clip("sounds/splash"), PlayOnEnable = true });

        void Pose(float time)
        {
            emblem.Scale = new Vector2(Ease.OutBack.At(time / EmblemSeconds));
            emblem.Angle = 7 * MathF.Sin(time * 4);
            for (var i = 0; i < letters.Length; i++)
            {
                // The argument is negative before a letter's turn and above 1 after it, so the
                // pose relies on the ease holding its end values there.
                var arrived = Ease.OutBack.At((time - FirstLetterAt - i * LetterInterval) / LetterSeconds);
                letters[i].Scale = new Vector2(arrived);
                letters[i].Y = LetterRise * (1 - arrived) + 8 * MathF.Sin(time * 5 - i * 0.7f);
            }
            // True from 1.35 seconds, just after the last letter has set off; becoming active
            // starts the stars.
            confetti.Active = time > FirstLetterAt + Word.Length * LetterInterval;
        }
    }

    static SceneObject Letter(char letter, Hue hue) => new SceneObject(letter.ToString()).With(
        new Label(letter.ToString(), Assets.DisplayFont, LetterSize)
        {
            Color = hue.Face,
            OutlineColor = Color.White,
            OutlineWidth = LetterSize / 10,
            SizesOwner = true,
        });
}

namespace colvarra;

/// <summary>The painted character on a meadow, with a button for each of its tricks and the way home.</summary>
public static class AnimationScreen
{
    /// <summary>The stage is this many times as high as the character, which stands on its lower part.</summary>
    const float StageToFigure = 1.55f, Lift = 0.3f, OpeningSeconds = 3;

    /// <summary>
    /// Where a numbered character and its copies stand, lead first, in the skeleton's units from where a lone character
    /// stands, and how far each is turned about its upright axis, in degrees: two side by side, three in a row lower
    /// down, four as two rows of two, five as one in front and two rows of two behind.
    /// </summary>
    static readonly (Vector2 Place, float Turn)[][] Layouts =
    [
        [(new(-7, 0), 2), (new(7, 0), 2)],
        [(new(-10, -1.5f), 2), (new(0, -1.5f), 2), (new(10, -1.5f), 3)],
        [(new(-5, 3.5f), 2), (new(9, 3.5f), 2), (new(-5, -5.5f), 3), (new(9, -5.5f), 4)],
        [(new(1.4f, -1.5f), 2), (new(-8, 3.5f), 2), (new(11, 3.5f), 3), (new(-8, -5.5f), 4), (new(11, -6.5f), 5)],
    ];

    /// <summary>A lone character stands turned this little about its upright axis, not quite square to the child.</summary>
    const float LoneTurn = 1;

    /// <summary>A numbered character's stage: twenty units tall, about the middle of where a lone one would stand.</summary>
    static readonly Rect NumberedStage = Rect.Around(new Vector2(0, 3.5f), new Vector2(20));

    const string MusicClip = "music/parade";
    const float MusicVolume = 0.25f;

    static readonly string[] TrickArt = ["sparkles", "glowing-star", "balloon", "rainbow"];

    public static SceneObject Assemble()
    {
        var member = SelectedCharacter.Current ?? CastMember.All[0];
        var sheet = member.Sheet;
        var count = Math.Clamp(sheet.Number, 1, 5);
        List<changeVexilTextures> figures = [];
        List<SceneObject> shown = [];
        for (var i = 0; i < count; i++)
        {
            shown.Add(changeVexilTextures.Show(member, App.Clock, App.Log, out var figure, changeVexilTextures.AnimationSkin));
            // The copies of a numbered character wear the lead's painted skin, and only the lead holds up the number.
            if (i == 0) figure.AnimationSceneApply();
            else
            {
                figure.WearSkinOf(figures[0]);
                figure.removeNumber();
            }
            (figure.Offset, figure.Turn) = count > 1 ? Layouts[count - 2][i] : (Vector2.Zero, LoneTurn);
            // Always on the move, and never painted here: each part's paper and paint are laid down as one.
            figure.Visual.JoinsPairs = true;
            figures.Add(figure);
        }
        var stage = count > 1 ? NumberedStage
            : Rect.Around(sheet.Centre + new Vector2(0, sheet.Size.Y * Lift), new Vector2(sheet.Size.Y * StageToFigure));
        foreach (var figure in figures) figure.GlideTo(stage, OpeningSeconds);

        var replay = RoundButton("Again", Glyph.Again, Palette.Sun).Inactive();
        var music = new SoundSource { Clip = App.Resources.Clip(MusicClip), Loop = true, Volume = MusicVolume };
        // The hand stands on the grass beside the figure, and arrows run to it from the figure: a touch there is a walk.
        var hand = PointingHandWithWay().Inactive();
        var trickHand = PointingHand(120).At(0, -Metrics.SmallestControl / 2).Inactive();
        var animator = new CharacterAnimator
        {
            Figures = figures,
            Stage = stage,
            ReplayButton = replay,
            Music = music,
            Hand = hand,
            TrickHand = trickHand,
            OpeningSeconds = OpeningSeconds,
            Preferences = App.Preferences,
        };
        replay.Get<Button>().Clicked = () => animator.SwitchAnimation(figures[0].Skeleton.Data.Animations[^1].Name);
        List<SceneObject> tricks = sheet.Replays ? [] : [.. sheet.Tricks.Select((trick, index) =>
            RoundButton(trick, TrickArt[index % TrickArt.Length], Palette.Grape, () => animator.SwitchAnimation(trick)))];
        if (tricks.Count > 0) tricks[0].Add(trickHand);

        return AppScene.Of(VantorSceneNames.CharacterAnimation,
            CharacterScenes.GameScreen(Backdrops.Meadow(),
                Area("Stage", [.. shown, hand, Celebration()]).With(animator, music).Filling(top: Metrics.TopBar),
                TopBar([HomeButton(animator.LoadMainScene), Spacer(), .. tricks, replay])));
    }

    /// <summary>Stars fly up from the grass as the painted character arrives on the meadow.</summary>
    static SceneObject Celebration()
    {
        var stars = Confetti.Stars(120);
        return new SceneObject("Cheer").CentredOn(Anchor.Bottom).With(stars, new Cheer(stars) { AfterSeconds = OpeningSeconds * 0.8f });
    }
}

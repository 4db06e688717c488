namespace colvarra;

/// <summary>The painted character on a meadow, with a button for each of its tricks and the way home.</summary>
public static class AnimationScreen
{
    /// <summary>The stage is this many times as high as the character, which stands on its lower part.</summary>
    const float StageToFigure = 1.55f, Lift = 0.3f, CopySpacing = 1.05f, OpeningSeconds = 3;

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
            shown.Add(changeVexilTextures.Show(member, out var figure, changeVexilTextures.AnimationSkin));
            // The copies of a numbered character wear the lead's painted skin, and only the lead holds up the number.
            if (i == 0) figure.AnimationSceneApply();
            else
            {
                figure.WearSkinOf(figures[0]);
                figure.removeNumber();
            }
            figure.Offset = new Vector2((i - (count - 1) / 2f) * sheet.Size.X * CopySpacing, 0);
            figures.Add(figure);
        }
        var stage = Rect.Around(sheet.Centre + new Vector2(0, sheet.Size.Y * Lift),
            new Vector2(sheet.Size.Y * StageToFigure * MathF.Max(1, count * 0.6f)));
        foreach (var figure in figures) figure.GlideTo(stage, OpeningSeconds);

        var replay = RoundButton("Again", Glyph.Again, Palette.Sun).Inactive();
        var music = new SoundSource { Clip = App.Resources.Clip(MusicClip), Loop = true, Volume = MusicVolume };
        // The hand stands on the grass beside the figure, and arrows run to it from the figure: a touch there is a walk.
        var hand = PointingHandWithWay().Inactive();
        var trickHand = PointingHand(120).At(0, -Metrics.SmallestControl / 2).Inactive();
        var animator = new CharacterAnimator
        {
            Figures = figures,
            ReplayButton = replay,
            Music = music,
            Hand = hand,
            TrickHand = trickHand,
            OpeningSeconds = OpeningSeconds,
        };
        replay.Get<Button>().Clicked = () => animator.SwitchAnimation(figures[0].Skeleton.Data.Animations[^1].Name);
        List<SceneObject> tricks = sheet.Replays ? [] : [.. sheet.Tricks.Select((trick, index) =>
            RoundButton(trick, TrickArt[index % TrickArt.Length], Palette.Grape, () => animator.SwitchAnimation(trick)))];
        if (tricks.Count > 0) tricks[0].Add(trickHand);

        return AppScene.Of(VantorSceneNames.CharacterAnimation,
            Screen(Backdrops.Meadow(),
                Area("Stage", [.. shown, hand]).With(animator, music).Filling(top: Metrics.TopBar),
                TopBar([HomeButton(animator.LoadMainScene), Spacer(), .. tricks, replay])));
    }
}

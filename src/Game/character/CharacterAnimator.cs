using System.Globalization;

/// <summary>
/// The animation scene: the painted character stands on a meadow, walks to wherever the child touches, turns to face the
/// way it walks, and plays its tricks. A numbered character comes as many times as its number.
/// </summary>
public sealed class CharacterAnimator : Component, IPressHandler, IDragHandler
{
    /// <summary>In the skeleton's units per second.</summary>
    const float WalkSpeed = 4;

    const string FinishedKeyPrefix = "FinishedCharacter_", TotalCompletedKey = "TotalCompleted";

    const float ArriveDistance = 0.05f, MusicDelay = 2;

    float? targetX;
    bool isOncePressed;

    public required IReadOnlyList<CharacterFigure> Figures { get; init; }

    public required SceneObject ReplayButton { get; init; }

    CharacterFigure Lead => Figures[0];

    CharacterSheet Sheet => Lead.Member.Sheet;

    string Idle => Lead.Skeleton.Data.Animations[0].Name;

    string Walk => Lead.Skeleton.Data.Animations[Math.Min(1, Lead.Skeleton.Data.Animations.Length - 1)].Name;

    public bool IsMovingRight { get; private set; } = true;

    /// <summary>The scene's own tune, which takes over from the menus' music while the switch leaves music on.</summary>
    public required SoundSource Music { get; init; }

    float IDragHandler.DragThreshold => 0;

    /// <summary>Home to the character's list. Only the first press counts.</summary>
    public void LoadMainScene()
    {
        if (isOncePressed) return;
        isOncePressed = true;
        SoundManager.Instance.PlayClickSound();
        Run(LoadingRoutine.Leave(CharacterCategories.ListSceneOf(Lead.Member)));
    }

    /// <summary>Plays one of the character's tricks once, on every copy, and then stands again.</summary>
    public void SwitchAnimation(string trick)
    {
        ReplayButton.Active = false;
        targetX = null;
        foreach (var figure in Figures) figure.Play(trick, loop: false);
    }

    protected override void WhenEnabled()
    {
        SoundManager.Instance.Bg.Stop();
        After(MusicDelay, () =>
        {
            if (App.Preferences.GetInt(SoundManager.MusicStateKey) == 0) Music.Play();
        });
    }

    protected override void WhenDisabled()
    {
        Music.Stop();
        // Obeys the switch, so music that was off stays off.
        SoundManager.Instance.PlayRandomBackGroundMusic();
    }

    /// <summary>Counts the character as played once per tile, and as finished once, with the share of the cast finished so far.</summary>
    void KeepTally()
    {
        var state = ServiceManager.Instance.NewGameManager;
        var playedKey = $"CHARACTER_PLAYED_{Lead.Member.Category}_{state.catagorySelectionId}_{state.characterSelectionId}";
        if (App.Preferences.GetInt(playedKey) == 0)
        {
            App.Preferences.SetInt(playedKey, 1);
            state.SetCharactersPlayed(state.gameName);
        }
        var cast = CastMember.All;
        var finishedKey = FinishedKeyPrefix + cast.ToList().IndexOf(Lead.Member);
        if (App.Preferences.GetInt(finishedKey) == 1) return;
        App.Preferences.SetInt(finishedKey, 1);
        var completed = App.Preferences.GetInt(TotalCompletedKey) + 1;
        App.Preferences.SetInt(TotalCompletedKey, completed);
        KestroMivel.Core.Analytics.Consumption(((float)completed / cast.Count).ToString("0.00", CultureInfo.InvariantCulture));
    }

    protected override void WhenStarted()
    {
        KeepTally();
        foreach (var figure in Figures)
        {
            // A trick ends in the idle; a character that only replays waits for the button instead.
            figure.Player.Completed += playback =>
            {
                if (playback.Loops) return;
                if (Sheet.Replays) ReplayButton.Active = true;
                else figure.Play(Idle, loop: true);
            };
        }
        if (Sheet.Replays) SwitchAnimation(Walk);
        else foreach (var figure in Figures) figure.Play(Idle, loop: true);
    }

    void IPressHandler.Pressed(Pointer pointer) => WalkTowards(pointer);

    void IDragHandler.Dragged(Pointer pointer) => WalkTowards(pointer);

    void WalkTowards(Pointer pointer)
    {
        if (Sheet.Replays) return;
        var point = Lead.ToSkeleton(Owner.ToLocal(pointer.Position));
        targetX = point.X - Sheet.Centre.X;
    }

    protected override void EachFrame()
    {
        if (targetX is not { } target) return;
        var x = Lead.Offset.X;
        if (MathF.Abs(target - x) < ArriveDistance)
        {
            targetX = null;
            foreach (var figure in Figures) figure.Play(Idle, loop: true);
            return;
        }
        IsMovingRight = target > x;
        var step = MathF.Min(MathF.Abs(target - x), WalkSpeed * App.Clock.Delta) * (IsMovingRight ? 1 : -1);
        foreach (var figure in Figures)
        {
            // Artwork that faces left turns round to walk right.
            figure.Mirrored = IsMovingRight == Sheet.FacesLeft;
            figure.Offset += new Vector2(step, 0);
            if (figure.Player.Playing()?.Movement.Name != Walk) figure.Play(Walk, loop: true);
        }
    }
}

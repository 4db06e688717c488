using System.Globalization;
using Platform.Skeletons;

namespace colvarra;

/// <summary>
/// The animation scene: the painted character stands on a meadow, walks to wherever the child touches, turns to face the
/// way it walks, and plays its tricks. A numbered character comes as many times as its number.
/// </summary>
public sealed class CharacterAnimator : Component, IPressHandler, IDragHandler
{
    /// <summary>
    /// The walk's step, in the skeleton's units a frame, taken along the line to the target as if it lay this far behind
    /// the figure, as a camera's plane would: the step shrinks as the figure nears the point.
    /// </summary>
    const float LongestStep = 0.15f, TargetDepth = 10;

    /// <summary>A figure whose top rises above this share of the stage's upper half steps down by <see cref="StepDown"/> instead of climbing.</summary>
    const float HighestTop = 1 / 1.5f, StepDown = 0.2f;

    /// <summary>A round of the walk that ends this close to where the finger is, in the skeleton's units, ends the walk.</summary>
    const float NearEnough = 1;

    const string FinishedKeyPrefix = "FinishedCharacter_", TotalCompletedKey = "TotalCompleted";

    const float MusicDelay = 2;

    /// <summary>How far beside the figure the hand points, in figure widths from its middle.</summary>
    const float HandAside = 0.9f;

    /// <summary>Where the lead walks to: the offset from where it stood at rest that puts its feet on the finger's place.</summary>
    Vector2? target;

    bool isOncePressed;

    /// <summary>Shown when the opening glide ends, to say that a touch makes the figure walk, and gone at the first touch.</summary>
    public SceneObject? Hand { get; init; }

    /// <summary>Shown at the first touch, to point out the tricks, and gone when one is played.</summary>
    public SceneObject? TrickHand { get; init; }

    /// <summary>Seconds of the opening glide from the painting's last view to the whole stage.</summary>
    public float OpeningSeconds { get; init; }

    public required IReadOnlyList<changeVexilTextures> Figures { get; init; }

    /// <summary>The area of the stage, in the skeleton's units, that the view settles on.</summary>
    public Rect Stage { get; init; }

    public required SceneObject ReplayButton { get; init; }

    changeVexilTextures Lead => Figures[0];

    CharacterSheet Sheet => Lead.Member.Sheet;

    string Idle => Lead.Skeleton.Data.Animations[0].Name;

    string Walk => Lead.Skeleton.Data.Animations[Math.Min(1, Lead.Skeleton.Data.Animations.Length - 1)].Name;

    public bool IsMovingRight { get; private set; } = true;

    /// <summary>The scene's own tune, which takes over from the menus' music while the switch leaves music on.</summary>
    public required SoundSource Music { get; init; }

    /// <summary>Holds the music's switch and the counts of played and finished characters.</summary>
    public required Preferences Preferences { get; init; }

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
        if (TrickHand is not null) TrickHand.Active = false;
        target = null;
        foreach (var figure in Figures) figure.Play(trick, loop: false);
    }

    protected override void WhenEnabled()
    {
        SoundManager.Instance.Bg.Stop();
        After(MusicDelay, () =>
        {
            if (Preferences.GetInt(SoundManager.MusicStateKey) == 0) Music.Play();
        });
    }

    protected override void WhenDisabled()
    {
        Music.Stop();
        // Obeys the switch, so music that was off stays off.
        SoundManager.Instance.PlayRandomBackGroundMusic();
    }

    /// <summary>The list that the child comes back to may ask for a rating.</summary>
    protected override void WhenDestroyed() => ChangeTexturesSlowly.CountClose(Preferences);

    /// <summary>Counts the character as played once per tile, and as finished once, with the share of the cast finished so far.</summary>
    void KeepTally()
    {
        var state = ServiceManager.Instance.NewGameManager;
        var playedKey = $"CHARACTER_PLAYED_{Lead.Member.Category}_{state.catagorySelectionId}_{state.characterSelectionId}";
        if (Preferences.GetInt(playedKey) == 0)
        {
            Preferences.SetInt(playedKey, 1);
            state.SetCharactersPlayed(state.gameName);
        }
        var cast = CastMember.All;
        var finishedKey = FinishedKeyPrefix + cast.ToList().IndexOf(Lead.Member);
        if (Preferences.GetInt(finishedKey) == 1) return;
        Preferences.SetInt(finishedKey, 1);
        var completed = Preferences.GetInt(TotalCompletedKey) + 1;
        Preferences.SetInt(TotalCompletedKey, completed);
        KestroMivel.Core.Analytics.Consumption(((float)completed / cast.Count).ToString("0.00", CultureInfo.InvariantCulture));
    }

    protected override void WhenStarted()
    {
        KeepTally();
        foreach (var figure in Figures)
        {
            var shown = figure;
            shown.Player.Completed += playback => Completed(shown, playback);
        }
        if (Sheet.Replays) SwitchAnimation(Walk);
        else
        {
            Lead.Play(Idle, loop: true);
            // Each copy of a numbered character steps once as it comes, and then stands with the lead.
            foreach (var copy in Figures.Skip(1)) copy.Play(Walk, loop: false);
        }
        if (!Sheet.Replays && Hand is not null) After(OpeningSeconds, ShowHand);
    }

    /// <summary>A trick ends in the idle, and so does a round of the walk once the finger is lifted or nearly reached; a character that only replays waits for the button instead.</summary>
    void Completed(changeVexilTextures figure, Playback playback)
    {
        if (playback.Movement.Name == Walk && playback.Loops)
        {
            if (target is not { } aim || MathF.Abs(aim.X - Lead.Offset.X) <= NearEnough) figure.Play(Idle, loop: true);
            return;
        }
        if (playback.Loops) return;
        if (Sheet.Replays) ReplayButton.Active = true;
        else figure.Play(target is null ? Idle : Walk, loop: true);
    }

    /// <summary>The hand points at the grass beside the figure, where a touch takes it.</summary>
    void ShowHand()
    {
        if (Hand is null || hasTouched) return;
        // Beside the last figure at its middle's height, on the grass and not on a copy, so that the hand below the
        // fingertip stays on the screen.
        var beside = Sheet.Centre + new Vector2(Sheet.Size.X * HandAside, 0);
        Hand.Position = Vector2.Transform(beside, Figures[^1].Visual.View) - Owner.Rect.Centre;
        Hand.Active = true;
    }

    bool hasTouched;

    void IPressHandler.Pressed(Pointer pointer) => WalkTowards(pointer);

    void IDragHandler.Dragged(Pointer pointer) => WalkTowards(pointer);

    /// <summary>The lead walks only while the finger is down: lifted, it stops where it stands.</summary>
    void IPressHandler.Released(Pointer pointer) => target = null;

    void WalkTowards(Pointer pointer)
    {
        if (!hasTouched)
        {
            hasTouched = true;
            if (Hand is not null) Hand.Active = false;
            if (TrickHand is not null) TrickHand.Active = !Sheet.Replays;
        }
        if (Sheet.Replays) return;
        var local = Owner.ToLocal(pointer.Position);
        // A touch on a figure stops the walk where the lead stands.
        if (Figures.Any(figure => PartHit.PixelAt(figure.Skeleton, figure.Skeleton.Attachments, figure.ToSkeleton(local), new Int2(1, 1)) is not null))
        {
            if (target is { } walking) target = walking with { X = Lead.Offset.X };
            return;
        }
        var aim = Lead.ToStage(local);
        target = aim;
        IsMovingRight = aim.X > Lead.Offset.X;
        // Artwork that faces left turns round to walk right.
        Lead.Mirrored = IsMovingRight == Sheet.FacesLeft;
        if (Lead.Player.Playing()?.Movement.Name != Walk) Lead.Play(Walk, loop: true);
    }

    protected override void EachFrame()
    {
        if (target is not { } aim) return;
        var at = Lead.Offset;
        if (IsMovingRight ? at.X >= aim.X : at.X <= aim.X) return;
        // Too high up the stage, the figure walks down again.
        if (at.Y + Sheet.Centre.Y + Sheet.Size.Y / 2 > Stage.Centre.Y + Stage.Height / 2 * HighestTop) target = aim = new Vector2(aim.X, at.Y - StepDown);
        var way = aim - at;
        var distance = MathF.Sqrt(way.LengthSquared() + TargetDepth * TargetDepth);
        Lead.Offset = at + way * (MathF.Min(LongestStep, distance) / distance);
    }
}

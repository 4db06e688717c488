/// <summary>The music, and every effect and voice of the games and menus. It is made on first use and then stays.</summary>
public partial class SoundManager : Component
{
    /// <summary>
    /// Turns true at the first PlayGlobSound and is not reset, so one swipe is silent in the life
    /// of the manager, not one for each list.
    /// </summary>
    bool stopFirstTime;

    public static SoundManager Instance =>
        Sole<SoundManager>.Current ?? App.Scenes.Persistent.Add(Template()).Get<SoundManager>();

    /// <summary>The effect object that <see cref="PlayClip(AudioClip?)"/> waits for.</summary>
    public SceneObject? CurrentSound { get; set; }

    /// <summary>
    /// A single waiting place: a later clip that also has to wait replaces the earlier one, which
    /// is then not played.
    /// </summary>
    public AudioClip? NextClip { get; private set; }

    /// <summary>
    /// The older player overrides both volumes with 0.6.
    /// </summary>
    protected virtual float SwapVolume => 0.5f;
    protected virtual float GlobeVolume => 0.3f;

    /// <summary>The last of several clicks is never drawn.</summary>
    public virtual void PlayClickSound() => SpawnClip(ButtonClick[App.Chance.Below(ButtonClick.Length - 1)]);

    public void PlaySwapSound() => SpawnClip(App.Chance.Pick(ClickParticle), SwapVolume);
    public void PlayColorButtonSound() => SpawnClip(ColorButton);
    public void PlayMainColorButtonSound() => SpawnClip(MainColor);
    public void PlayCaptureSound() => SpawnClip(Captur);
    public void PlayClearScreenSound() => SpawnClip(ClearScreen);
    public void PlayReDoSound() => SpawnClip(ReDo);
    public void PlayUnDoSound() => SpawnClip(UnDo);
    public void PlayPopupOpenSound() => SpawnClip(PopUpOpen);
    public void PlayPopupCloseSound() => SpawnClip(PopUpClose);
    public void PlayMoveInFramSound() => SpawnClip(PopUpOpen);
    public void PlayLevelCompleteSound() => SpawnClip(LevelComplete);
    public void PlayShapeCompleteSound() => SpawnClip(ShapeComplete);
    public void PlayPageFlipSound() => SpawnClip(PageFlip);
    public void PlayLetsDanceSound() => SpawnClip(App.Chance.Pick(LetsDanceSound));
    public virtual void PlayAppriciateSound() => SpawnClip(App.Chance.Pick(AppreciatedSound));

    public void PlayAnimalSound() => SpawnClip(AnimalSound);
    public void PlayDinosaursSound() => SpawnClip(DinosaursSound);
    public void PlayFairyTaleSound() => SpawnClip(FairyTaleSound);
    public void PlayMonsterSound() => SpawnClip(MonsterSound);
    public void PlayHalloweenSound() => SpawnClip(HalloweenSound);
    public void PlayFoodSound() => SpawnClip(FoodSound);
    public void PlayCostumeSound() => SpawnClip(CostumeSound);
    public void PlayPrincessesSound() => SpawnClip(PrincessesSound);
    public void PlayFantasySound() => SpawnClip(FantasySound);
    public void PlayKestruMivelSound() => SpawnClip(KestruMivelSound);

    // These hand the effect's object to the caller, who destroys it to end the sound.
    public void PlayAppriciateSound(ref SceneObject? current) => current = Spawn(App.Chance.Pick(AppreciatedSound), fade: true);
    /// <summary>
    /// A title does not loop, so its object destroys itself after the clip's length. The caller's
    /// reference can thus point to an object that is already gone.
    /// </summary>
    public void PlayNeonPaintTitle(ref SceneObject? current) => current = Spawn(NeonPaintTitleSound, fade: true);
    public void PlayChackPaintTitle(ref SceneObject? current) => current = Spawn(ChackPaintTitleSound, fade: true);
    public void PlayMagicTitle(ref SceneObject? current) => current = Spawn(MagicTitleSound, fade: true);
    public void PlayStencilTitle(ref SceneObject? current) => current = Spawn(StencilTitleSound, fade: true);
    public void PlayFullPaintTitle(ref SceneObject? current) => current = Spawn(FullPaintTitleSound, fade: true);
    /// <summary>
    /// Loops have no end of their own: a caller that loses this reference leaves the sound running.
    /// Destroying the object lets it tail off over SoundClip's fade-out time.
    /// </summary>
    public void PlaySpraySound(ref SceneObject? current) => current = Spawn(SprySound, loop: true);
    public void PlayPencil(ref SceneObject? current) => current = Spawn(Pencil, loop: true);
    public void PlayClip(AudioClip? clip, ref SceneObject? current) => current = Spawn(clip);

    /// <summary>Silent the first time, which is a list settling on its first panel.</summary>
    public void PlayGlobSound()
    {
        // The flag is tested before it is set; the other way round, the first call would sound
        // too.
        if (stopFirstTime) SpawnClip(GlobeSwap, GlobeVolume);
        stopFirstTime = true;
    }

    /// <summary>Plays at once or, while <see cref="CurrentSound"/> lives, is tried again with each new effect.</summary>
    public void PlayClip(AudioClip? clip)
    {
        // A retry with nothing queued arrives here as null and ends. This return also leaves a
        // clip that is already waiting untouched.
        if (clip is null) return;
        // The place must be emptied before the spawn below. A new effect that does not loop calls
        // RetryQueuedClip from InIt, which comes back here; with the clip still queued, it would
        // spawn itself again without end.
        NextClip = CurrentSound is { IsGone: false } ? clip : null;
        if (NextClip is null) SpawnClip(clip);
    }

    public void SpawnClip(AudioClip? clip, float volume = 1) => Spawn(clip, volume: volume);

    /// <summary>
    /// Called by SoundClip.InIt as an effect without a loop starts. The end of CurrentSound alone
    /// does not release the queued clip: it waits for the next such effect and then sounds along
    /// with it.
    /// </summary>
    internal void RetryQueuedClip() => PlayClip(NextClip);

    /// <summary>
    /// The older player overrides this to claim the place for its own type, so the two managers can
    /// exist side by side.
    /// </summary>
    protected override void WhenWoken() => Sole<SoundManager>.ClaimForRun(this);

    /// <summary>
    /// The effect is placed below this manager's own object because InIt looks upwards for the
    /// manager whose queue it retries. With a null clip the returned object is already destroyed,
    /// so callers test IsGone rather than null alone.
    /// </summary>
    SceneObject Spawn(AudioClip? clip, bool loop = false, bool fade = false, float volume = 1)
    {
        var effect = SoundClip.SpawnIn(Owner);
        effect.InIt(clip, loop, fade, volume);
        return effect.Owner;
    }
}

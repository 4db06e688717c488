namespace StencilGame;

/// <summary>The spray bottle: it tilts and hisses while it sprays, takes the colour of the part, and goes home.</summary>
public sealed class SprayBottle : Component
{
    const float SprayTilt = 20, RestTilt = 1, HomeSeconds = 0.5f, ReadyPause = 0.5f;

    SceneObject? sound;

    /// <summary>The coloured pieces; entry 1 is also the jet, shown while spraying.</summary>
    public required IReadOnlyList<Visual> BottleColorPart { get; init; }

    public required Particles ParticleSystem { get; init; }

    /// <summary>Where the bottle rests, as a world position of this object.</summary>
    public required SceneObject DefaultPos { get; init; }

    /// <summary>Told when the bottle is back home and idle.</summary>
    public InputController? Input { get; set; }

    /// <summary>Ready; input is ignored until then.</summary>
    public bool StartSpray { get; set; }

    SceneObject Jet => BottleColorPart[1].Owner;

    public void StartPaiting()
    {
        if (Jet.Active) return;
        Jet.Active = true;
        ParticleSystem.Play();
        Owner.StopTweens();
        Owner.TurnTo(SprayTilt, 0.2f).Then(() =>
        {
            if (sound is null or { IsGone: true }) SoundManager.Instance.PlaySpraySound(ref sound);
        });
    }

    public void StopPaint()
    {
        Jet.Active = false;
        ParticleSystem.Stop();
        Owner.StopTweens();
        Owner.TurnTo(0, 0.1f);
        DestroySound();
    }

    public void ResetBottle()
    {
        Owner.StopTweens();
        Owner.MoveToWorld(DefaultPos.WorldPosition, HomeSeconds);
        Jet.Active = false;
        ParticleSystem.Stop();
        DestroySound();
        Owner.TurnTo(RestTilt, HomeSeconds).Then(() => After(ReadyPause, () =>
        {
            Input?.BottleIdle = true;
            StartSpray = true;
            Jet.Active = false;
            DestroySound();
        }));
    }

    public void UpdateColorPart(Color color)
    {
        foreach (var part in BottleColorPart) part.Color = color.WithAlpha(part.Alpha);
        ParticleSystem.Colors = [color];
    }

    public void DestroySound()
    {
        sound?.Destroy();
        sound = null;
    }

    protected override void WhenStarted()
    {
        StartSpray = false;
        Owner.WorldPosition = DefaultPos.WorldPosition;
        After(1, ResetBottle);
    }

    protected override void WhenDestroyed() => DestroySound();
}

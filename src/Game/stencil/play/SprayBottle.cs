namespace StencilGame;

/// <summary>The spray bottle: it tilts and hisses while it sprays, takes the colour of the part, and goes home.</summary>
public sealed class SprayBottle : Component
{
    const float SprayTilt = 20, RestTilt = 1, HomeSeconds = 0.5f, ReadyPause = 0.5f;

    /// <summary>The least that the bottle shrinks to at rest, where the screen leaves little room beside the picture.</summary>
    const float SmallestRest = 0.6f;

    SceneObject? sound;
    bool resting;

    /// <summary>The coloured pieces; entry 1 is also the jet, shown while spraying.</summary>
    public required IReadOnlyList<Visual> BottleColorPart { get; init; }

    public required Particles ParticleSystem { get; init; }

    /// <summary>Where the bottle rests, as a world position of this object.</summary>
    public required SceneObject DefaultPos { get; init; }

    /// <summary>What the bottle keeps clear of at rest: the picture.</summary>
    public SceneObject? KeepClearOf { get; init; }

    /// <summary>The can's box around the bottle's own point, at full size, in the units of the layer that holds the bottle.</summary>
    public Rect CanBox { get; init; }

    /// <summary>Told when the bottle is back home and idle.</summary>
    public InputController? Input { get; set; }

    /// <summary>Ready; input is ignored until then.</summary>
    public bool StartSpray { get; set; }

    SceneObject Jet => BottleColorPart[1].Owner;

    /// <summary>The jet is on.</summary>
    public bool IsSpraying => Jet.Active;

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
        var (home, scale) = RestPose();
        Owner.MoveToWorld(home, HomeSeconds);
        Owner.ScaleTo(scale, HomeSeconds);
        Jet.Active = false;
        ParticleSystem.Stop();
        DestroySound();
        Owner.TurnTo(RestTilt, HomeSeconds).Then(() => After(ReadyPause, () =>
        {
            resting = true;
            Input?.BottleIdle = true;
            StartSpray = true;
            Jet.Active = false;
            DestroySound();
        }));
    }

    /// <summary>The bottle leaves its rest, where it may have been small, and takes its full size again as it goes.</summary>
    public void Leave(float share = 0)
    {
        resting = false;
        Owner.Scale = Vector2.Lerp(Owner.Scale, Vector2.One, share);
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
        resting = true;
        After(1, ResetBottle);
    }

    /// <summary>At rest the bottle stays at home, also when the window changes its shape.</summary>
    protected override void LateEachFrame()
    {
        if (!resting) return;
        var (home, scale) = RestPose();
        (Owner.WorldPosition, Owner.Scale) = (home, new Vector2(scale));
    }

    /// <summary>
    /// Home, at full size where the can has room beside or below the picture; else smaller, the can's lower right corner
    /// where it would be at full size, so that it does not touch the picture.
    /// </summary>
    (Vector2 Home, float Scale) RestPose()
    {
        var home = DefaultPos.WorldPosition;
        if (KeepClearOf is null || Owner.Parent is not { } layer) return (home, 1);
        var corner = layer.ToLocal(home) + new Vector2(CanBox.Right, CanBox.Y);
        var world = KeepClearOf.WorldRect;
        var clear = Rect.Between(layer.ToLocal(world.Min), layer.ToLocal(world.Max)).Grown(Metrics.Gap);
        var room = Math.Max((clear.Y - corner.Y) / CanBox.Height, (corner.X - clear.Right) / CanBox.Width);
        var scale = Math.Clamp(room, SmallestRest, 1);
        return (layer.ToWorld(corner - new Vector2(CanBox.Right, CanBox.Y) * scale), scale);
    }

    protected override void WhenDestroyed() => DestroySound();
}

namespace KestroMivel.Ovenwick;

/// <summary>Makes a rectangle a share of the screen's width wide, but never too narrow.</summary>
public sealed class UIScaleAdjuster : Component
{
    const float Narrowest = 1100;

    public required SceneObject mobileRect { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float percent { get; init; }

    protected override void WhenStarted() => mobileRect.Sized(MathF.Max(percent * App.Screen.Width, Narrowest), mobileRect.Box.Size.Y);
}

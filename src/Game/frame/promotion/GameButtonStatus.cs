namespace KestroMivel.Core;

/// <summary>One app's button on the promotion panel.</summary>
public sealed class GameButtonStatus : Component
{
    /// <summary>The app that an empty identifier stands for.</summary>
    public const string FallbackIdentifier = "org.example.mivelblocks";

    public required MakerApp buttonName { get; init; }
    public string gameIdentifier { get; init; } = "";

    /// <summary>Hidden when the button names this very app.</summary>
    public required SceneObject parent { get; init; }

    public string Identifier => gameIdentifier.Length > 0 ? gameIdentifier : FallbackIdentifier;
}

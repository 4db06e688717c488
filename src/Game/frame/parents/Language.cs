namespace KestroMivel.Core;

/// <summary>One entry of the language list.</summary>
public sealed class Language : Component
{
    public required SceneObject tickImage { get; init; }
    public required Languages _language { get; init; }
}

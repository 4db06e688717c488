namespace Platform.Scenes;

/// <summary>A scene of the build: its name, and the code that assembles its tree each time that it is loaded.</summary>
public sealed record SceneRecipe(string Name, Func<SceneObject> Build)
{
    /// <summary>Starts work that the build will need, such as files to parse on another thread, before it is due.</summary>
    public Action? ReadAhead { get; init; }
}

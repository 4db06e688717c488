using Dabrimo.Canvas;

namespace Dabrimo.UI;

/// <summary>A tap leads straight to a scene, whose canvas then starts from its own first page.</summary>
public sealed class OpenSceneOnClickController : Component, IPressHandler
{
    public required string SceneName { get; init; }

    void IPressHandler.Tapped(Pointer pointer)
    {
        AppData.SelectedPageConfig = null;
        App.Scenes.Load(SceneName);
    }
}

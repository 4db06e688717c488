using Dabrimo.Canvas;

namespace Dabrimo.UI;

/// <summary>Opens a scene straight away; the canvas there starts from its own first page.</summary>
public sealed class OpenSceneOnClickController : Component, IPressHandler
{
    public required string SceneName { get; init; }

    void IPressHandler.Tapped(Pointer pointer)
    {
        AppData.SelectedPageConfig = null;
        LoadingTransition.Instance.LoadScene(SceneName);
    }
}

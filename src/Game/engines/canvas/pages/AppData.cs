using Dabrimo.Canvas.Configs;

namespace Dabrimo.Canvas;

public static class AppData
{
    static readonly RunValue<IPageConfig?> Selected = new();

    /// <summary>The page that a menu chose. The canvas takes it once, when its scene starts.</summary>
    public static IPageConfig? SelectedPageConfig { get => Selected.Value; set => Selected.Value = value; }
}

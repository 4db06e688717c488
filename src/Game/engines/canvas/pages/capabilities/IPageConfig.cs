namespace Dabrimo.Canvas.Configs;

/// <summary>A page of the canvas. What else it can do is asked through <see cref="Extensions"/>.</summary>
public interface IPageConfig
{
    /// <summary>The size of the drawing layer, in pixels.</summary>
    Int2 Size { get; }
}

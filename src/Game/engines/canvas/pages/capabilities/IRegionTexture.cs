namespace Dabrimo.Canvas.Configs;

/// <summary>A page with a map that gives each paintable area a colour of its own.</summary>
public interface IRegionTexture
{
    Bitmap? RegionTexture { get; }
}

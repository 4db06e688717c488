namespace Platform.Skeletons;

/// <summary>A rectangle of a picture that lies beside the skeleton's file, in pixels from its lower left.</summary>
public sealed record AtlasRegion(string Page, int X, int Y, int Width, int Height);

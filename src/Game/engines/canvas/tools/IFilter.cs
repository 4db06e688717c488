namespace Dabrimo.Tools;

/// <summary>A node of a brush's graph. It reads and changes the points of a line's context.</summary>
public interface IFilter
{
    void Apply(BrushContext context);
}

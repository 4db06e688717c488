namespace Dabrimo.Canvas;

/// <summary>A step of the canvas history.</summary>
public interface ICanvasCommand
{
    /// <summary>Takes down the state that the step leaves.</summary>
    void Record();

    /// <summary>Brings that state back.</summary>
    void Apply();

    /// <summary>Gives back what the step holds.</summary>
    void Release();
}

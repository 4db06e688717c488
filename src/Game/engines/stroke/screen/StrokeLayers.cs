namespace Ostrelle.Frescalo.Logic;

/// <summary>The layers of the stroke screens' world.</summary>
public static class StrokeLayers
{
    /// <summary>Strokes and parts: the board paints them, so the cameras skip them.</summary>
    public const int Contents = 8;

    public const int CameraMask = ~(1 << Contents);
}

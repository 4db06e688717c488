namespace colvarra;

/// <summary>What a touch on the part does.</summary>
public enum DrawMode
{
    /// <summary>A round brush of the paint colour.</summary>
    Default = 0,

    /// <summary>Prints of a textured brush, tinted with the paint colour.</summary>
    CustomBrush = 1,

    /// <summary>The whole part at once, in the paint colour.</summary>
    FloodFill = 2,

    /// <summary>A round brush that paints a pattern.</summary>
    Pattern = 3,

    /// <summary>Nothing.</summary>
    ShapeLines = 4,

    /// <summary>A round brush back to the untouched part.</summary>
    Eraser = 5,

    /// <summary>The whole part at once, in the rainbow.</summary>
    FloodFillPattern = 6,

    /// <summary>A sticker, pressed on once where the finger comes down.</summary>
    Sticker = 7,
}

namespace Platform.Rendering;

/// <summary>How a line's texture runs along it.</summary>
public enum LineTextureMode
{
    /// <summary>One copy of the texture for each width of the line, along and across.</summary>
    Tile,

    /// <summary>The texture once over the line's whole bounds.</summary>
    Stretch,
}

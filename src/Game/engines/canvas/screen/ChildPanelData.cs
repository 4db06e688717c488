using Dabrimo.Tools;

namespace Dabrimo;

/// <summary>What the rail is to show of a choice: the tool, the colour it paints in, and the picture it paints with, if any.</summary>
/// <param name="ToolBtn">The tool whose button shows the choice.</param>
/// <param name="ColorSprite">The chosen pattern, glitter, scene or sticker; none for a plain colour.</param>
public sealed record ChildPanelData(PaintTool ToolBtn, Color Color, Bitmap? ColorSprite, LineConfig LineConfig, ToolType ToolType = ToolType.Marker);

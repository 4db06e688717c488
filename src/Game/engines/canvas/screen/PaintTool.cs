using Dabrimo.Tools;

namespace Dabrimo;

/// <summary>A button of the tool rail: its picture, its brush, and the pictures it paints with, if any.</summary>
/// <param name="Textures">The folder of numbered pictures in the resources, and how many there are.</param>
/// <param name="ToolSize">Multiplies the line size.</param>
public sealed record PaintTool(string Name, ToolType Type, string Art, Func<Brush> Brush, (string Folder, int Count)? Textures = null, float ToolSize = 1)
{
    public const int Stamps = 15, Patterns = 16, Backgrounds = 10, Glitters = 12;

    /// <summary>In the order of the rail.</summary>
    public static IReadOnlyList<PaintTool> Rail { get; } =
    [
        new("Crayon", ToolType.StackColor, "crayon", Brushes.CrayonBrush),
        new("Marker", ToolType.Marker, "pen", Brushes.MarkerBrush),
        new("Pencil", ToolType.LedPencil, "pencil", Brushes.PencilBrush),
        new("Brush", ToolType.brush, "paintbrush", Brushes.PaintBrush),
        new("Bucket", ToolType.Default, "bucket", Brushes.BucketBrush),
        new("Pen", ToolType.Pen, "fountain-pen", Brushes.PenBrush),
        new("Spray", ToolType.spray, "spray-tin", Brushes.SprayBrush),
        new("Rainbow", ToolType.Textur, "rainbow", Brushes.RainbowBrush),
        new("Glitter", ToolType.Giltor, "sparkles", Brushes.GlitterBrush, ("GlitorColor_texture", Glitters)),
        new("Stamp", ToolType.Stamp, "star", Brushes.StampBrush, ("Stamps", Stamps), ToolSize: 4),
        new("Pattern", ToolType.Pattern, "artist-palette", Brushes.PatternBrush, ("Pattern_screen_bg", Patterns)),
        new("Background", ToolType.bacground, "framed-picture", Brushes.BackgroundBrush, ("Backgrounds", Backgrounds)),
        new("Eraser", ToolType.Eraser, "sponge", Brushes.EraserBrush),
    ];

    /// <summary>The glitter screen's tools: the glitters themselves, plain colours, and the bucket and eraser.</summary>
    public static IReadOnlyList<PaintTool> GlitterRail { get; } =
        [.. new[] { "Glitter", "Marker", "Bucket", "Stamp", "Eraser" }.Select(name => Rail.Single(tool => tool.Name == name))];

    public Bitmap? Texture(int number) => Textures is { } set ? App.Resources.Bitmap($"{set.Folder}/{number}") : null;
}

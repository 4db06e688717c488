using Dabrimo.Tools;

namespace Dabrimo;

/// <summary>A button of the tool rail: its picture, its brush, the pictures it paints with, if any, and its ways.</summary>
/// <param name="Textures">The folder of numbered pictures in the resources, and how many there are.</param>
/// <param name="ToolSize">Multiplies the line size.</param>
/// <param name="FirstColorEachTime">Starts from the screen's first colour each time it is chosen, instead of the last one.</param>
/// <param name="LineEnd">The sound that ends its lines from when it is chosen.</param>
/// <param name="DimsColorButton">Paints no colour, so its button dims the colour button.</param>
public sealed record PaintTool(
    string Name, ToolType Type, string Art, Func<Brush> Brush, (string Folder, int Count)? Textures = null, float ToolSize = 1,
    bool FirstColorEachTime = false, LineEndSound LineEnd = LineEndSound.Kept, bool DimsColorButton = false)
{
    public const int Stamps = 15, Patterns = 16, Backgrounds = 10, Glitters = 12;

    /// <summary>In the order of the rail.</summary>
    public static IReadOnlyList<PaintTool> Rail { get; } =
    [
        new("Crayon", ToolType.StackColor, "crayon", Brushes.CrayonBrush, FirstColorEachTime: true, LineEnd: LineEndSound.Colors),
        new("Marker", ToolType.Marker, "pen", Brushes.MarkerBrush, LineEnd: LineEndSound.Colors),
        new("Pencil", ToolType.LedPencil, "pencil", Brushes.PencilBrush, LineEnd: LineEndSound.Colors),
        new("Brush", ToolType.brush, "paintbrush", Brushes.PaintBrush, FirstColorEachTime: true, LineEnd: LineEndSound.Colors),
        new("Bucket", ToolType.Default, "bucket", Brushes.BucketBrush),
        new("Pen", ToolType.Pen, "fountain-pen", Brushes.PenBrush, FirstColorEachTime: true, LineEnd: LineEndSound.Colors),
        new("Spray", ToolType.spray, "spray-tin", Brushes.SprayBrush, FirstColorEachTime: true, LineEnd: LineEndSound.Colors),
        new("Rainbow", ToolType.Textur, "rainbow", Brushes.RainbowBrush),
        new("Glitter", ToolType.Giltor, "sparkles", Brushes.GlitterBrush, ("GlitorColor_texture", Glitters), LineEnd: LineEndSound.Pictures),
        new("Stamp", ToolType.Stamp, "star", Brushes.StampBrush, ("Stamps", Stamps), ToolSize: 4, LineEnd: LineEndSound.Pictures),
        new("Pattern", ToolType.Pattern, "artist-palette", Brushes.PatternBrush, ("Pattern_screen_bg", Patterns), LineEnd: LineEndSound.Pictures),
        new("Background", ToolType.bacground, "framed-picture", Brushes.BackgroundBrush, ("Backgrounds", Backgrounds), LineEnd: LineEndSound.Pictures),
        new("Eraser", ToolType.Eraser, "sponge", Brushes.EraserBrush, DimsColorButton: true),
    ];

    /// <summary>The glitter screen's tools: the glitters themselves, plain colours, and the bucket and eraser.</summary>
    public static IReadOnlyList<PaintTool> GlitterRail { get; } =
        [.. new[] { "Glitter", "Marker", "Bucket", "Stamp", "Eraser" }.Select(name => Rail.Single(tool => tool.Name == name))];

    public Bitmap? Texture(int number) => Textures is { } set ? App.Resources.Bitmap($"{set.Folder}/{number}") : null;
}

/// <summary>The sound that ends a line: the one the last tool left (the bucket, the rainbow, the sponge), a colour's or a picture's.</summary>
public enum LineEndSound { Kept, Colors, Pictures }

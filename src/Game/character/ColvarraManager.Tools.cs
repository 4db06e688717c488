using System.Globalization;

namespace colvarra;

// The choice of tool, colour, pattern and sticker, and what each one does to the canvas. The last colour of each tool is
// kept in the preferences for one visit of the scene, so that a tool comes back in the colour it was left in.
public sealed partial class ColvarraManager
{
    public const string DefaultModeColor = "DefaultModeColor", CustomModeColor = "CustomModeColor", FloodFillModeColor = "FloodFillModeColor";
    public const string PatternModeTexture = "PatternModeTexture", FloodPatternModeTexture = "FloodPatternModeTexture";

    /// <summary>The rainbow colour's name, and the stored fill colour that asks for the rainbow fill.</summary>
    public const string Multi = "Multi", RainbowFill = "0,255,255," + Multi;

    /// <summary>A fill colour of exactly this means the rainbow fill.</summary>
    static readonly Rgba RainbowMark = new(0, 255, 255);

    /// <summary>The paints of the colour panels, by their buttons' names.</summary>
    public static readonly IReadOnlyList<(string Name, Rgba Color)> Colors =
    [
        ("Red", new(255, 0, 0)), ("Orange", new(255, 148, 16)), ("Yellow", new(255, 239, 64)), ("Green", new(71, 187, 14)),
        ("Cyan", new(0, 255, 255)), ("Blue", new(0, 0, 255)), ("Purple", new(146, 70, 255)), ("Pink", new(231, 38, 239)),
        ("Brown", new(199, 112, 20)), ("Black", new(0, 0, 0)),
    ];

    const float PatternShare = 2.5f;
    const int LargestChosenPattern = 250;

    /// <summary>The rainbow colour steps this far round the hue circle, in degrees, on every painted frame.</summary>
    const float multiColorSpeedConstant = 3;

    Rgba[]? rainbowPixels;

    /// <summary>The paint colour goes round the rainbow as the child paints.</summary>
    public bool MultiColor { get; private set; } = true;

    /// <summary>The rainbow colour's hue, in degrees.</summary>
    public float Degree { get; private set; }

    public IReadOnlyList<Bitmap> customPatterns { get; init; } = [];

    public IReadOnlyList<Bitmap> Stickers { get; init; } = [];

    public Bitmap? RainbowPattern { get; init; }

    public Bitmap? CustomBrush { get; init; }

    /// <summary>The textured brush lays its own colours, unless the scene asks it to take on the paint colour.</summary>
    public bool overrideCustomBrushColor { get; init; }

    public int selectedPattern { get; private set; }

    public int CurrentSticker { get; set; }

    /// <summary>The stickers' side on the canvas, as a share of the part's smaller side, and its bounds in pixels.</summary>
    const float StickerShare = 0.5f;
    const int SmallestSticker = 56, LargestSticker = 170;

    /// <summary>Says every voice of the painting.</summary>
    public required PlayAudio playAudio { get; init; }

    /// <summary>What the preferences hold for the tools when the scene opens.</summary>
    void ResetToolPreferences()
    {
        Given.Preferences.SetString(DefaultModeColor, Multi);
        Given.Preferences.SetString(CustomModeColor, Multi);
        Given.Preferences.SetString(FloodFillModeColor, RainbowFill);
        Given.Preferences.SetInt(PatternModeTexture, 0);
        Given.Preferences.SetInt(FloodPatternModeTexture, 0);
    }

    /// <summary>Switches the tool. The tool comes in its kept colour, which is named, except when a fill colour button chose it.</summary>
    public void SetDrawMode(int Mode, bool IsCallFromSubGrid)
    {
        switch ((DrawMode)Mode)
        {
            case DrawMode.Default or DrawMode.CustomBrush:
                TakeKeptColor(Mode == (int)DrawMode.Default ? DefaultModeColor : CustomModeColor);
                drawMode = (DrawMode)Mode;
                ApplyBrush();
                break;
            case DrawMode.FloodFill:
                MultiColor = false;
                // A kept value that is not a colour, such as the rainbow button's, asks for the rainbow fill.
                var kept = Given.Preferences.GetString(FloodFillModeColor);
                var color = kept == "" ? RainbowMark : ParseColor(kept);
                if (color is { } chosen && chosen != RainbowMark)
                {
                    PaintColor = chosen;
                    if (!IsCallFromSubGrid) playAudio.SelectColorSound(kept.Split(',')[3]);
                    drawMode = DrawMode.FloodFill;
                    break;
                }
                drawMode = DrawMode.FloodFillPattern;
                ChoosePattern(0);
                if (!IsCallFromSubGrid) playAudio.SelectColorSound(Multi);
                break;
            case DrawMode.Pattern:
                drawMode = DrawMode.Pattern;
                ApplyBrush();
                ChoosePattern(Given.Preferences.GetInt(PatternModeTexture));
                break;
            case DrawMode.Eraser:
                drawMode = DrawMode.Eraser;
                ApplyBrush();
                break;
            case DrawMode.FloodFillPattern:
                drawMode = DrawMode.FloodFillPattern;
                ChoosePattern(Given.Preferences.GetInt(FloodPatternModeTexture));
                break;
            case DrawMode.Sticker:
                drawMode = DrawMode.Sticker;
                break;
            default:
                drawMode = DrawMode.Default;
                break;
        }
    }

    void TakeKeptColor(string key)
    {
        var kept = Given.Preferences.GetString(key);
        if (kept is "" or Multi || ParseColor(kept) is not { } color)
        {
            MultiColor = true;
            playAudio.SelectColorSound(Multi);
            return;
        }
        MultiColor = false;
        PaintColor = color;
        playAudio.SelectColorSound(kept.Split(',')[3]);
    }

    /// <summary>"r,g,b,name" with each channel a byte; anything else is no colour.</summary>
    static Rgba? ParseColor(string value)
    {
        var parts = value.Split(',');
        return parts.Length == 4 && Channel(parts[0]) is { } r && Channel(parts[1]) is { } g && Channel(parts[2]) is { } b
            ? new Rgba(r, g, b) : null;

        static byte? Channel(string text) => byte.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : null;
    }

    static string ColorValue(Rgba color, string name) => $"{color.R},{color.G},{color.B},{name}";

    /// <summary>A colour button: a paint by its name, or the rainbow. It is kept for the brush, textured brush or fill in use.</summary>
    public void SelectColor(string name, bool isRainbow = false)
    {
        if (isRainbow) MultiColor = true;
        else
        {
            MultiColor = false;
            if (Colors.FirstOrDefault(paint => paint.Name == name) is { Name: not null } paint) PaintColor = paint.Color;
        }
        var key = drawMode switch
        {
            DrawMode.Default => DefaultModeColor,
            DrawMode.CustomBrush => CustomModeColor,
            DrawMode.FloodFill => FloodFillModeColor,
            _ => null,
        };
        if (key is not null) Given.Preferences.SetString(key, MultiColor ? Multi : ColorValue(paintColor, name));
    }

    /// <summary>A fill colour button. Its cyan is a shade off the rainbow's mark, so that it fills plain cyan.</summary>
    public void SelectFillColor(string name)
    {
        if (Colors.FirstOrDefault(paint => paint.Name == name) is { Name: not null } paint)
            PaintColor = paint.Color == RainbowMark ? paint.Color with { G = 254 } : paint.Color;
        Given.Preferences.SetString(FloodFillModeColor, ColorValue(paintColor, name));
        if (drawMode != DrawMode.FloodFill) SetDrawMode((int)DrawMode.FloodFill, IsCallFromSubGrid: true);
    }

    const string ThanksVoices = "voices/character/thanks-";
    const int ThanksCount = 3;

    /// <summary>The finished character's own thanks: each character says one of them, always the same.</summary>
    AudioClip? AppreciationAudio =>
        Given.Resources.Clip(ThanksVoices + (Math.Max(0, CastMember.All.ToList().IndexOf(Member)) % ThanksCount + 1));

    /// <summary>One step round the rainbow; after 357 degrees it starts again at red.</summary>
    public void LoopColor()
    {
        Degree += multiColorSpeedConstant;
        if (Degree > 358) Degree = 0;
        PaintColor = Color.FromHsv(Degree / 360, 1, 1).ToRgba();
    }

    /// <summary>The round brushes' radius, and the textured brush's, in the part's own pixels; the textured brush's print is a square this wide.</summary>
    const int DiscBrush = 20, TexturedBrush = 32, TexturedPrint = 40;

    /// <summary>A machine with more memory than this lays a dab at every pixel of a stroke; a smaller one at every few.</summary>
    const int HighQualityMegabytes = 3000;

    /// <summary>Sets the canvas's brush for the tool.</summary>
    void ApplyBrush()
    {
        if (Canvas is null) return;
        Canvas.hiQualityBrush = Given.Device.MemoryMegabytes > HighQualityMegabytes;
        Canvas.overrideCustomBrushColor = overrideCustomBrushColor;
        Canvas.Brush = drawMode switch
        {
            DrawMode.Pattern => PartBrush.Pattern,
            DrawMode.Eraser => PartBrush.Eraser,
            DrawMode.CustomBrush => PartBrush.Stamp,
            _ => PartBrush.Paint,
        };
        if (drawMode is DrawMode.Default or DrawMode.Pattern or DrawMode.Eraser) (Canvas.BrushSize, Canvas.Spacing) = (DiscBrush, Canvas.hiQualityBrush ? 0 : 5);
        if (drawMode != DrawMode.CustomBrush) return;
        (Canvas.BrushSize, Canvas.Spacing) = (TexturedBrush, 6);
        if (CustomBrush is not null && Canvas.Stamps is null) Canvas.Stamps = new BrushRotations(CustomBrush, TexturedPrint, Given.Chance);
    }

    /// <summary>A pattern button: the patterned brush takes the pattern at a size to suit the part; the rainbow fill takes the rainbow.</summary>
    public void ChoosePattern(int index)
    {
        selectedPattern = index;
        if (drawMode == DrawMode.Pattern)
        {
            Given.Preferences.SetInt(PatternModeTexture, index);
            if (Canvas is not null) PreparePattern(Math.Min((int)(Math.Min(Canvas.Size.X, Canvas.Size.Y) / PatternShare), LargestChosenPattern));
        }
        else if (drawMode == DrawMode.FloodFillPattern)
        {
            Given.Preferences.SetInt(FloodPatternModeTexture, index);
            Given.Preferences.SetString(FloodFillModeColor, RainbowFill);
            PrepareRainbow();
        }
    }

    /// <summary>The part's patterns: the chosen brush pattern at a share of its larger side, and the rainbow over all of it.</summary>
    void PreparePatterns()
    {
        PreparePattern((int)(Math.Max(Canvas.Size.X, Canvas.Size.Y) / PatternShare));
        PrepareRainbow();
    }

    void PreparePattern(int period)
    {
        if (customPatterns.Count == 0 || period < 1) return;
        var tile = PixelScaling.Scaled(customPatterns[Math.Clamp(selectedPattern, 0, customPatterns.Count - 1)], period, period);
        Canvas.Pattern = PixelScaling.Tiled(tile, period, Canvas.Size);
    }

    void PrepareRainbow()
    {
        if (RainbowPattern is null) return;
        var side = Math.Max(Canvas.Size.X, Canvas.Size.Y);
        rainbowPixels = PixelScaling.Tiled(PixelScaling.Scaled(RainbowPattern, side, side), side, Canvas.Size);
    }

    readonly Dictionary<(int Sticker, int Side), Bitmap> sizedStickers = [];

    /// <summary>The chosen sticker, sized to the part. Each size is made once.</summary>
    Bitmap? StickerForPart()
    {
        if (Stickers.Count == 0) return null;
        var index = Math.Clamp(CurrentSticker, 0, Stickers.Count - 1);
        var side = Math.Clamp((int)(Math.Min(Canvas.Size.X, Canvas.Size.Y) * StickerShare), SmallestSticker, LargestSticker);
        if (!sizedStickers.TryGetValue((index, side), out var sized))
            sizedStickers[(index, side)] = sized = new Bitmap(new Int2(side, side), PixelScaling.Scaled(Stickers[index], side, side));
        return sized;
    }
}

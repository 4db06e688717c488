using System.Text.RegularExpressions;
using SkiaSharp;

namespace Platform.Ui;

/// <summary>A text broken into lines of positioned runs. The origin is its top left, so every y is negative.</summary>
sealed partial class TextBlock
{
    const float LineSpacing = 1.25f;

    readonly List<Run> runs = [];
    readonly List<float> lineWidths = [];
    readonly float lineHeight;

    /// <param name="text">With links written as [words](id).</param>
    public TextBlock(string text, Font font, float size, float widthLimit)
    {
        using var skia = font.AtSize(size);
        lineHeight = size * LineSpacing;
        // Capitals sit in the middle of their line, which is what makes a label look centred on a button.
        BaselineDrop = (lineHeight + skia.Metrics.CapHeight) / 2;
        foreach (var paragraph in text.Split('\n')) AddParagraph(paragraph, skia, widthLimit);
        Size = new Vector2(lineWidths.Max(), lineWidths.Count * lineHeight);
    }

    public Vector2 Size { get; }
    public float BaselineDrop { get; }
    public IReadOnlyList<Run> Runs => runs;

    /// <param name="alignment">0 sets lines flush left, 1 flush right.</param>
    public Rect AreaOf(Run run, float alignment) =>
        new(run.X + (Size.X - lineWidths[run.Line]) * alignment, -(run.Line + 1) * lineHeight, run.Width, lineHeight);

    [GeneratedRegex(@"\[(?<words>[^\]]+)\]\((?<link>[^)]+)\)|(?<words>[^\[]+|\[)")]
    private static partial Regex Pieces();

    [GeneratedRegex(@"\S+\s*|\s+")]
    private static partial Regex Words();

    void AddParagraph(string paragraph, SKFont font, float widthLimit)
    {
        lineWidths.Add(0);
        var x = 0f;
        foreach (var piece in Pieces().Matches(paragraph).AsEnumerable())
        {
            var link = piece.Groups["link"] is { Success: true } group ? group.Value : null;
            foreach (var word in Words().Matches(piece.Groups["words"].Value).Select(match => match.Value))
            {
                var inked = font.MeasureText(word.TrimEnd());
                if (x > 0 && x + inked > widthLimit)
                {
                    lineWidths.Add(0);
                    x = 0;
                }
                var advance = font.MeasureText(word);
                if (SKTextBlob.Create(word, font) is { } glyphs) runs.Add(new Run(glyphs, lineWidths.Count - 1, x, advance, link));
                lineWidths[^1] = x + inked;
                x += advance;
            }
        }
    }

    public sealed record Run(SKTextBlob Glyphs, int Line, float X, float Width, string? Link)
    {
        static long made;

        /// <summary>Tells these glyphs apart from any others.</summary>
        public long Id { get; } = Interlocked.Increment(ref made);
    }
}

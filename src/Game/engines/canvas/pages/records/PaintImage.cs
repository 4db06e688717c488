namespace Dabrimo.Canvas.Configs;

/// <summary>The three pictures of a page, kept together.</summary>
public sealed record PaintImage(Sprite? Icon, Sprite? OutLine, Sprite? Region);

namespace Platform.Ui;

/// <summary>
/// The root of a tree of UI. It covers the screen and scales its units to the screen's size. Its object's parents must
/// not be moved, and canvases do not nest.
/// </summary>
public sealed class UiCanvas : View
{
    /// <summary>The screen, in units, that the tree is designed for.</summary>
    public Vector2 ReferenceSize { get; init; } = new(1344, 1008);

    /// <summary>0 keeps the reference width, 1 the reference height, between them a blend. Unset, both always fit.</summary>
    public float? Match { get; set; }

    /// <summary>When off, the pointer passes through to what lies below.</summary>
    public bool TakesPointer { get; set; } = true;

    public float PixelsPerUnit
    {
        get
        {
            var ratio = App.Screen.Size / ReferenceSize;
            return Match is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : MathF.Min(ratio.X, ratio.Y);
        }
    }

    internal void FitScreen()
    {
        Owner.Scale = new Vector2(PixelsPerUnit);
        Owner.Box.Size = App.Screen.Size / Owner.Scale;
        Owner.Position = App.Screen.Bounds.Centre;
    }

    protected override void WhenWoken() => FitScreen();

    protected internal override void Render(Painter painter) => TreePainter.Draw(painter, Owner, default);
}

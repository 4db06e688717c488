namespace MivelPaint.ContentBuilder.Pages.Drawings;

public enum ShapeKind
{
    /// <summary>An area with a line all round it.</summary>
    Outlined,

    /// <summary>An area that joins the drawing's other patches of its colour, with no line between them.</summary>
    Patch,

    /// <summary>Solid black.</summary>
    Ink,

    /// <summary>A line of the page's weight along the path.</summary>
    Line,
}

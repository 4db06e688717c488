namespace MivelPaint.ContentBuilder.Pages.Inking;

/// <summary>Neighbouring pixels of one row, as indices into the whole picture.</summary>
internal readonly record struct Run(int Start, int Length)
{
    public int End => Start + Length;
}

namespace MivelPaint.ContentBuilder.Building;

/// <summary>A line of an authored file, whose path is relative to the repository.</summary>
public sealed record SourceLine(string File, int Number = 1, string Text = "")
{
    public string[] Words => Text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    public ContentException Error(string problem, Exception? cause = null) => new(this, problem, cause);

    public override string ToString() => $"{File}({Number})";
}

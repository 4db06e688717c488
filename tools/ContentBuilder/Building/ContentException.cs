namespace MivelPaint.ContentBuilder.Building;

/// <summary>A fault in authored content, worded so that editors and the build link it to its line.</summary>
public sealed class ContentException(SourceLine origin, string problem, Exception? cause = null)
    : Exception($"{origin}: error: {problem}", cause)
{
    public SourceLine Origin { get; } = origin;

    /// <summary>The content faults that a failure of parallel work consists of; none if anything else went wrong too.</summary>
    public static IReadOnlyList<ContentException> Within(Exception failure)
    {
        var causes = new AggregateException(failure).Flatten().InnerExceptions;
        return causes.All(cause => cause is ContentException)
            ? [.. causes.Cast<ContentException>().OrderBy(fault => (fault.Origin.File, fault.Origin.Number))]
            : [];
    }
}

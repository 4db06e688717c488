namespace MivelPaint.ContentBuilder.Building;

/// <summary>A piece of work that makes a few files, and runs again only when its fingerprint changes.</summary>
/// <param name="Origin">What an error is blamed on.</param>
/// <param name="Fingerprint">Covers all that the outputs depend on, the code that makes them included.</param>
/// <param name="Outputs">Paths below the output folder, with forward slashes.</param>
/// <param name="Build">Gives the bytes of each output, in order. Runs on any thread.</param>
public sealed record Job(SourceLine Origin, Fingerprint Fingerprint, IReadOnlyList<string> Outputs, Func<byte[][]> Build)
{
    public Job(SourceLine origin, Fingerprint fingerprint, string output, Func<byte[]> build)
        : this(origin, fingerprint, [output], () => [build()])
    {
    }

    public string Name => Outputs[0];
}

namespace Platform;

/// <summary>Tells of each distinct failure once, so that a fault that recurs every frame stays one entry. Thread-safe.</summary>
public sealed class ErrorLog(TextWriter output)
{
    private readonly HashSet<(string What, Type? Kind, string? Origin)> reported = [];

    public void Report(string what) => Write((what, null, null), what);

    /// <summary>Failures are told apart by kind and origin, since messages often carry values that change.</summary>
    public void Report(string what, Exception why)
    {
        // Trouble with a file is explained by its message; anything else is a bug, and needs its stack.
        var explanation = why is IOException or UnauthorizedAccessException ? why.Message : why.ToString();
        Write((what, why.GetType(), why.TargetSite?.Name), $"{what}: {explanation}");
    }

    private void Write((string, Type?, string?) failure, string entry)
    {
        lock (reported)
        {
            if (!reported.Add(failure))
                return;
            try
            {
                output.WriteLine(entry);
            }
            catch (IOException)
            {
                // The log may be on the very disk that is full, and there is nowhere else to say so.
            }
        }
    }
}

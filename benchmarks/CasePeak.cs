namespace Benchmarks;

/// <summary>
/// The peak resident size within one case. The system keeps one peak for the whole process; on Linux it can be set back
/// to the present size, and each case's own peak is then read from it.
/// </summary>
static class CasePeak
{
    const string PeakReset = "/proc/self/clear_refs";

    /// <summary>The system can set the peak back.</summary>
    public static bool Resets { get; } = File.Exists(PeakReset);

    /// <summary>Sets the process's peak resident size back to its present size, where the system can.</summary>
    public static void Reset()
    {
        // "5" asks the kernel to set the peak resident size back.
        if (Resets) File.WriteAllText(PeakReset, "5");
    }
}

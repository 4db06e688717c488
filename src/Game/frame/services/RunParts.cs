/// <summary>
/// What a screen's controller takes from the run that it plays in. The scene that builds the controller hands it in, so
/// that the controller reaches no further than this, and a test can hand it parts of its own.
/// </summary>
/// <param name="Files">The user's own files.</param>
/// <param name="Device">Tells, among other things, how much memory the machine has.</param>
/// <param name="Log">Writes a debug line.</param>
public sealed record RunParts(
    InputState Input, Clock Clock, Chance Chance, Preferences Preferences, Resources Resources, FileStore Files, IDevice Device, Action<string> Log)
{
    /// <summary>The parts of the run on this thread, for a scene builder to hand on.</summary>
    public static RunParts OfThisRun() =>
        new(App.Input, App.Clock, App.Chance, App.Preferences, App.Resources, App.Data, App.Services.Device, App.Log);
}

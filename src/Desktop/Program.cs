using System.Runtime.InteropServices;
using Desktop;
using Desktop.Windowing;

return LaunchCommand.Run(args, MivelPaintApp.SceneNames, Play);

static int Play(LaunchOptions options)
{
    var interruption = new CancellationTokenSource();
    using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
    using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
    try
    {
        using var run = new DesktopRun(options);
        while (!interruption.IsCancellationRequested && !run.WasClosed) run.Frame(run.WaitForFrame());
        return 0;
    }
    catch (Exception failure) when (failure is DisplayException or MissingContentException)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }

    void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        interruption.Cancel();
    }
}

/*
 * Runs the app from arguments to exit code: LaunchCommand calls Play, which steps a DesktopRun
 * until its window is closed or a signal arrives. Play returns 0 after an orderly end, 1 without a
 * display or content, and 2 when the data folder is in use.
 */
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
    catch (FolderInUseException taken)
    {
        // Two copies on one folder would each save over the other's pictures.
        var notice = $"MivelPaint is already open with its pictures in {taken.Folder}. Go on in that window, or close it first.";
        Console.Error.WriteLine(notice);
        Notice.Show("MivelPaint is already open", notice);
        return 2;
    }

    void QuitInOrder(PosixSignalContext signal)
    {
        // Keeps the signal from ending the process at once, so the loop finishes its current frame
        // and the run is disposed.
        signal.Cancel = true;
        interruption.Cancel();
    }
}

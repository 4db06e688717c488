using System.Runtime.CompilerServices;

namespace Platform.Storage;

/// <summary>
/// The one thread that writes files. Writes run one at a time in the order they came, and a newer write of a file
/// replaces one that has not begun and takes its turn at the back, behind whatever was asked for before it: a caller
/// that writes a picture and then its thumbnail has the picture written first every time, however busy the thread is.
/// </summary>
public sealed class BackgroundWriter : IDisposable
{
    private readonly object gate = new();
    private readonly OrderedDictionary<string, Job> waiting = [];
    private readonly ErrorLog errors;
    private readonly Thread thread;
    private string? running;
    private bool closed;

    public BackgroundWriter(ErrorLog errors)
    {
        this.errors = errors;
        thread = new Thread(Work) { Name = "File writer", IsBackground = true };
        thread.Start();
    }

    /// <param name="file">What identifies the file: writes with the same value replace each other.</param>
    /// <param name="write">Runs on the writer's thread.</param>
    /// <param name="release">Runs exactly once, on either thread, when the write is over or has been replaced.</param>
    public void Enqueue(string file, Action write, Action? release = null)
    {
        Job? replaced;
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(closed, this);
            waiting.Remove(file, out replaced);
            waiting.Add(file, new Job(write, release));
            Monitor.PulseAll(gate);
        }
        replaced?.Release?.Invoke();
    }

    /// <summary>Returns once no write of the file is waiting or running.</summary>
    public void WaitFor(string file) => WaitWhile(() => running == file || waiting.ContainsKey(file));

    /// <summary>Returns once every write has finished.</summary>
    public void Drain() => WaitWhile(() => running is not null || waiting.Count > 0);

    /// <summary>Finishes every write, then ends the thread.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            Monitor.PulseAll(gate);
        }
        thread.Join();
    }

    private void WaitWhile(Func<bool> busy)
    {
        // A write may read the file that it is about to replace, and must not wait for itself.
        if (Thread.CurrentThread == thread)
            return;
        lock (gate)
        {
            while (busy())
                Monitor.Wait(gate);
        }
    }

    private void Work()
    {
        while (WriteNext())
        {
        }
    }

    // A frame of its own, gone before the thread waits for the next write: a job held in the loop's frame would keep
    // whatever it wrote, such as a whole page and its layers, alive until the next write came.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private bool WriteNext()
    {
        if (TakeNext() is not var (file, job))
            return false;
        Guarded(file, job.Write);
        Guarded(file, job.Release);
        return true;
    }

    private (string File, Job Job)? TakeNext()
    {
        lock (gate)
        {
            running = null;
            Monitor.PulseAll(gate);
            while (waiting.Count == 0)
            {
                if (closed)
                    return null;
                Monitor.Wait(gate);
            }
            var (file, job) = waiting.GetAt(0);
            waiting.RemoveAt(0);
            running = file;
            return (file, job);
        }
    }

    private void Guarded(string file, Action? step)
    {
        try
        {
            step?.Invoke();
        }
        catch (Exception failure)
        {
            errors.Report($"Could not write {file}", failure);
        }
    }

    private sealed record Job(Action Write, Action? Release);
}

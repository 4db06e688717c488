namespace Platform.Scenes;

/// <summary>The running components in the order in which they were enabled, and the work put off to the frame's end.</summary>
sealed class Lifecycle
{
    readonly List<Component> listed = [];
    readonly Queue<Action> atFrameEnd = [];

    public IReadOnlyList<Component> Listed => listed;

    /// <summary>Whether anything has been enabled since <see cref="StartNewcomers"/> last ran.</summary>
    public bool HasNewcomers { get; private set; }

    public void Enlist(Component component)
    {
        HasNewcomers = true;
        if (component.IsListed) return;
        component.IsListed = true;
        listed.Add(component);
    }

    public void StartNewcomers()
    {
        HasNewcomers = false;
        for (int i = 0, count = listed.Count; i < count; i++)
        {
            if (listed[i] is { IsRunning: true, HasStarted: false } newcomer) newcomer.Start();
        }
    }

    public void TellAll(Action<Component> call)
    {
        for (int i = 0, count = listed.Count; i < count; i++)
        {
            if (listed[i] is { IsRunning: true, HasStarted: true } component) component.Tell(call);
        }
    }

    public void AtFrameEnd(Action work) => atFrameEnd.Enqueue(work);

    public void EndFrame()
    {
        while (atFrameEnd.TryDequeue(out var work)) work();
        listed.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }
}

namespace Drello;

/// <summary>Slides a grid panel and its neighbour in from the left when the scene starts.</summary>
public sealed class SubGridEffect : Component
{
    const float StartX = -750, Delay = 0.2f, Seconds = 1.2f;

    public required SceneObject NextPanel { get; init; }

    public int childIndex { get; private set; }

    protected override void WhenEnabled() => childIndex = Owner.Parent?.Index ?? 0;

    protected override void WhenStarted()
    {
        foreach (var panel in (SceneObject[])[Owner, NextPanel])
        {
            panel.X = StartX;
            panel.MoveXTo(0, Seconds).Delayed(Delay);
        }
    }
}

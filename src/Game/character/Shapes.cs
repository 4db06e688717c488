namespace colvarra;

/// <summary>The replay button of the painting scene: while parts are revisited, it plays the step into the current part again.</summary>
public sealed class Shapes : Component
{
    public required ColvarraManager quillary { get; init; }

    /// <summary>Shown only while it can do something.</summary>
    public SceneObject? Button { get; init; }

    public void NextImage() => quillary.ReplayPart();

    protected override void EachFrame()
    {
        if (Button is not null) Button.Active = quillary.isBackButtonUsed && !quillary.IsComplete;
    }
}

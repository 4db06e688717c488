namespace Drello;

/// <summary>
/// Steps through the build's scenes in order. The first one to start outlives its scene and stays the one that answers;
/// later ones stay in their own scenes.
/// </summary>
public sealed class NextSceneManager : Component
{
    /// <summary>The older build's last scene in the sequence, after which it starts again from the first.</summary>
    const int LastInSequence = 3;

    public static NextSceneManager? Instance => Sole<NextSceneManager>.Current;

    public void LoadNextScene()
    {
        var index = App.Scenes.Active.BuildIndex;
        App.Scenes.Load(index == LastInSequence ? 0 : index + 1);
    }

    protected override void WhenStarted()
    {
        if (Instance is not null) return;
        Sole<NextSceneManager>.Current = this;
        App.Scenes.Persistent.Add(Owner);
    }
}

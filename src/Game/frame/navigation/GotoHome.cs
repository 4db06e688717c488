/// <summary>A home button that retraces the scenes loaded so far. Its object must outlive scene changes.</summary>
public sealed class GotoHome : Component
{
    public required SceneObject HomeBtn { get; init; }

    /// <summary>Build indices, oldest first.</summary>
    public List<int> loadLevelSequence { get; init; } = [];

    /// <summary>Set on the way back, which is not itself part of the history.</summary>
    public bool StopSceneAdding { get; private set; }

    public void OnclickButton()
    {
        switch (loadLevelSequence)
        {
            case [0]: break;
            case []: App.Scenes.Load(GameConfigurationManager.Active.MainMenuScene); break;
            default: Run(GoBack()); break;
        }
    }

    protected override void WhenEnabled() => App.Scenes.SceneLoaded += Note;

    protected override void WhenDisabled() => App.Scenes.SceneLoaded -= Note;

    void Note(Scene scene)
    {
        if (!StopSceneAdding) loadLevelSequence.Add(scene.BuildIndex);
        HomeBtn.Active = App.Scenes.Active.BuildIndex != 0;
    }

    Routine GoBack()
    {
        var change = App.Scenes.Load(loadLevelSequence[Math.Max(0, loadLevelSequence.Count - 2)]);
        loadLevelSequence.RemoveAt(loadLevelSequence.Count - 1);
        StopSceneAdding = true;
        yield return Wait.For(change);
        App.Log($"Scene Fully load: {App.Scenes.Active.BuildIndex}");
        StopSceneAdding = false;
    }
}

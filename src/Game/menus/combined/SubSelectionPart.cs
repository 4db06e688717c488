/// <summary>The grid of one category of the neon, chalk or stencil game. The scene that it is in decides which.</summary>
public sealed partial class SubSelectionPart : CategoryGrid
{
    /// <summary>The tile template.</summary>
    public required SceneObject ImgPrefeb { get; init; }

    // The containers of chalk and stencil tiles: the second takes what the first has no room for.
    public SceneObject? GridParent { get; init; }
    public SceneObject? GridParent2 { get; init; }

    static bool InNeonScene => LoadingTransition.Instance.CurrentScene is "NeonSelection" or "NeonSelection_Test";

    public override void Load(int index)
    {
        App.Log($"index : {index}");
        if (InNeonScene)
        {
            LoadNeon(index);
            App.Log($"index a: {index}");
        }
        else LoadStencils();
    }

    protected override void WhenEnabled() => Load(current);

    protected override void WhenStarted()
    {
        if (InNeonScene) StartNeon();
        else StartStencils();
    }

    partial void LoadNeon(int index);

    partial void StartNeon();

    partial void LoadStencils();

    partial void StartStencils();
}

namespace Platform.Scenes;

/// <summary>A requested load or unload. Changes are carried out between frames, in the order of the requests.</summary>
public sealed class SceneChange
{
    readonly Action work;

    internal SceneChange(Action work) => this.work = work;

    /// <summary>While set, this change and all later ones wait.</summary>
    public bool HeldBack { get; set; }

    public bool IsDone { get; private set; }

    /// <summary>Done, but without effect: assembling the scene threw.</summary>
    public bool HasFailed { get; private set; }

    internal void CarryOut()
    {
        try
        {
            work();
        }
        catch (Exception failure) when (!App.Runtime.IsStrict)
        {
            HasFailed = true;
            App.Errors.Report("A scene could not be loaded", failure);
        }
        IsDone = true;
    }
}

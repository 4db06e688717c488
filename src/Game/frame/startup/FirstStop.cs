/// <summary>Leads on from the main menu to a scene that was asked for at launch.</summary>
sealed class FirstStop(string scene) : Component
{
    protected override void EachFrame()
    {
        if (Sole<LoadingTransition>.Current is not { CurrentScene.Length: > 0 } overlay) return;
        if (overlay.CurrentScene != scene) overlay.LoadScene(scene);
        Owner.Destroy();
    }
}

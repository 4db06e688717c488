/// <summary>Keeps a full-screen app drawing at the screen's own size.</summary>
public sealed class FullScreenWinFixer : Component
{
    protected override void EachFrame()
    {
        if (App.Screen.FullScreenSize is { } full && full != App.Screen.Size) App.Screen.Size = full;
    }
}

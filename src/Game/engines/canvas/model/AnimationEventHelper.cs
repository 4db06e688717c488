using Dabrimo.Tools;

namespace Dabrimo.Pro.Controllers;

/// <summary>
/// The pen that writes on the model by itself: it writes "hello" in pencil of a bright colour when the scene opens, and
/// rubs it out with the eraser when asked. Its animations say when the pen touches down and lifts off.
/// </summary>
public sealed class AnimationEventHelper : Component
{
    const float WritingScale = 0.3f, ErasingScale = 1, Pause = 0.5f;

    public required Brush Pencil { get; init; }
    public required Brush Eraser { get; init; }
    public required Drawing3DController Drawing { get; init; }
    /// <summary>Plays "helloworld" and "erase"; set before the scene starts.</summary>
    public Animator? Animation { get; set; }

    LineConfig LineConfig => Drawing.LineConfig;

    /// <summary>Between a touch-down and a lift-off.</summary>
    public bool IsDrawing { get; private set; }

    protected override void WhenStarted() => DrawText();

    public void DrawText()
    {
        LineConfig.Brush = Pencil;
        LineConfig.Color = new PointColor(Color.FromHsv(App.Chance.Between(0, 1), 1, 1));
        LineConfig.Scale = WritingScale;
        PlayAfterPause("helloworld");
    }

    public void Erase()
    {
        LineConfig.Brush = Eraser;
        LineConfig.Scale = ErasingScale;
        PlayAfterPause("erase");
    }

    public void StartDrawing()
    {
        IsDrawing = true;
        Drawing.ManualBeginLine();
    }

    public void EndDrawing()
    {
        IsDrawing = false;
        Drawing.ManualEndLine();
    }

    void PlayAfterPause(string clip)
    {
        CancelDelayedCalls();
        if (IsDrawing) EndDrawing();
        After(Pause, () => Animation?.Play(clip));
    }
}

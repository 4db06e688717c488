using KestroMivel.Core;
using Platform.Skeletons;
using static AmplitudeEvents_Wemble;

namespace colvarra;

// The changes from one part to another: the step on once a part is painted enough, the back and forward buttons, the
// replay of a part's step, and the end. Before each, the part as painted fades out; between parts the character shows off.
public sealed partial class ColvarraManager
{
    /// <summary>Back to the part before, as it was left. Nothing on the first part, nor while a part changes.</summary>
    public void BackImage()
    {
        if (ShapeIndex == 0 || IsComplete || isGoingForward || isEnding || fillAnimate) return;
        SoundManager.Instance.PlayClickSound();
        isGoingForward = true;
        Run(StepBack());
    }

    /// <summary>The part fades away, and then the part before starts; the buttons show the way back and on from then.</summary>
    Routine StepBack()
    {
        var fading = FadeOutPartView(Parts[ShapeIndex], ShapeIndex - 1);
        while (fading.MoveNext()) yield return fading.Current;
        StartPart(ShapeIndex - 1);
    }

    /// <summary>
    /// Before the view leaves a part, the part as painted fades out, by <see cref="FadeStep"/> every
    /// <see cref="FadeOutStepSeconds"/>, while the rest of the figure stays. A part that the figure goes on showing fades
    /// into the picture that it wears; one that it shows no more fades away. Then the figure shows the parts before the next.
    /// </summary>
    Routine FadeOutPartView(string part, int next)
    {
        var leaving = new changeVexilTextures.FadingView(part, Canvas.Picture, stays: Array.IndexOf(Parts, part) < next);
        if (leaving.Stays)
        {
            Leave(part);
            changeVexilTex.Apply(next);
        }
        changeVexilTex.Leaving = leaving;
        for (var alpha = 1f; alpha > 0;)
        {
            yield return Wait.Seconds(FadeOutStepSeconds);
            changeVexilTex.FadeLeaving(alpha -= FadeStep);
        }
        changeVexilTex.Leaving = null;
        if (leaving.Stays) yield break;
        Leave(part);
        changeVexilTex.Apply(next);
    }

    /// <summary>On to the next part reached already, with the character showing off between. Only while revisiting.</summary>
    public void NextImageBtn()
    {
        if (!isBackButtonUsed || isGoingForward || fillAnimate) return;
        SoundManager.Instance.PlayClickSound();
        isGoingForward = true;
        Run(ShowOff(ShapeIndex + 1));
    }

    /// <summary>The figure keeps what was saved of a part that the child leaves, or its blank picture.</summary>
    void Leave(string part)
    {
        if (savedThisVisit.Contains(part)) changeVexilTex.Wear(part, WornPicture());
        else changeVexilTex.Forget(part);
    }

    Bitmap WornPicture() => new(Canvas.Size, Canvas.WornPixels());


    /// <summary>
    /// While parts are revisited, the step into the current part once more: the character shows off, and the part comes
    /// back as it was left. Otherwise nothing.
    /// </summary>
    public void ReplayPart()
    {
        if (!isBackButtonUsed || IsComplete || isGoingForward || isEnding || fillAnimate) return;
        SoundManager.Instance.PlayClickSound();
        isGoingForward = true;
        Run(ShowOff(ShapeIndex));
    }

    /// <summary>
    /// Between parts the view steps back and the character shows off its new colours with the trick that the next part
    /// names; a part that names none comes at once, with the view staying where it is. Then the next part comes.
    /// </summary>
    Routine ShowOff(int next)
    {
        // The part fades out, and the character shows the parts painted so far, and nothing of those to come.
        var fading = FadeOutPartView(Parts[ShapeIndex], next);
        while (fading.MoveNext()) yield return fading.Current;
        var movements = changeVexilTex.Skeleton.Data.Animations;
        if (Member.Sheet.AnimIndexOf(Parts[next]) is >= 0 and var trick && trick < movements.Length)
        {
            changeVexilTex.GlideTo(Member.Sheet.Bounds, ShowOffGlideSeconds);
            while (!changeVexilTex.IsSettled) yield return Wait.NextFrame;
            changeVexilTex.Player.Play(movements[trick], loop: false);
            for (var time = 0f; changeVexilTex.Player.Playing() is not null && time < LongestShowOff; time += Given.Clock.Delta) yield return Wait.NextFrame;
        }
        // The part is painted where it lies at rest.
        changeVexilTex.Player.Clear();
        yield return Wait.Seconds(BeforeNextPartSeconds);
        StartPart(next);
    }

    void NextImage()
    {
        SoundManager.Instance.PlayShapeCompleteSound();
        Analytics.LogEvent(Event_Name.Step_completed, $"{State.gameName}", Member.Name, $"{ShapeIndex + 1}");
        if (ShapeIndex + 1 < Parts.Length)
        {
            Run(ShowOff(ShapeIndex + 1));
            return;
        }
        Run(TheEnd());
    }

    /// <summary>
    /// The end: the view steps back to the whole character, which thanks the child and plays its first movement in a
    /// loop; after its first round the tools and the buttons beside home make way, and then the animation scene opens.
    /// </summary>
    Routine TheEnd()
    {
        var fading = FadeOutPartView(Parts[ShapeIndex], Parts.Length);
        while (fading.MoveNext()) yield return fading.Current;
        ShapeIndex = Parts.Length;
        changeVexilTex.GlideTo(Member.Sheet.Bounds, EndGlideSeconds);
        while (!changeVexilTex.IsSettled) yield return Wait.NextFrame;
        // Said by the app's own sound, which outlives this scene, so that the thanks is heard to the end.
        SoundManager.Instance.SpawnClip(AppreciationAudio);
        if (changeVexilTex.Skeleton.Data.Animations.FirstOrDefault() is { } idle)
        {
            var rounds = 0;
            void Round(Playback playback) => rounds++;
            changeVexilTex.Player.Completed += Round;
            changeVexilTex.Player.Play(idle, loop: true);
            while (rounds == 0) yield return Wait.NextFrame;
            changeVexilTex.Player.Completed -= Round;
        }
        Analytics.LogEvent(Event_Name.drawing_completed, $"{State.gameName}", Member.Name, Member.Category);
        toolsGridHolder?.MoveXTo(toolsGridHolder.X + ToolsAway, MakeWaySeconds);
        foreach (var button in topBtnsHolder) button.MoveYTo(button.Y + Metrics.TopBar, MakeWaySeconds);
        yield return Wait.Seconds(MakeWaySeconds);
        if (hasLeft) yield break;
        hasLeft = true;
        LoadingTransition.Instance.LoadScene(AnimationScene);
        Given.Preferences.SetString(DrawCompleteKey + Member.Name, "true");
    }
}

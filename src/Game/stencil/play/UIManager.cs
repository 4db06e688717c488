namespace StencilGame;

/// <summary>
/// The pop-up of a finished picture: the controls step aside, the picture stands on a board, and three buttons offer
/// sharing, playing it again, and going back to the list.
/// </summary>
public sealed class UIManager : Component
{
    const float MoveSeconds = 1, BoardFadeSeconds = 0.5f, SwapSeconds = 0.5f, ShareRestSeconds = 0.5f;
    const float PictureScale = 1.08f, AsideDistance = 400;

    /// <summary>The width of the pop-up's buttons' column, and of the board's rim around the picture.</summary>
    public const float ButtonColumn = 132 + 2 * Metrics.Margin, BoardMargin = 34;
    const string ListScene = "SubSelection";

    (Vector2 Position, Vector2 Scale) pictureRest;

    public required SceneObject GameCompletePanel { get; init; }
    public required SprayManager SprayManager { get; init; }
    public required SceneObject BottomColor { get; init; }
    public required SceneObject ProgressBar { get; init; }

    /// <summary>Stays at the top left, but out of the shared picture.</summary>
    public SceneObject? HomeButton { get; init; }

    /// <summary>The picture with all its layers, which moves aside to leave room for the buttons.</summary>
    public required SceneObject Picture { get; init; }

    public required Visual BackBoard { get; init; }
    public required SceneObject Logo { get; init; }
    public required Group PopUp { get; init; }
    public required Particles Confetti { get; init; }

    Drawable Canvas => SprayManager.Canvas;
    SceneObject Bottle => SprayManager.InputController.SprayBottle.Owner;

    public void OpnenLevelCompletePopUp()
    {
        GameCompletePanel.Active = true;
        SoundManager.Instance.PlayLevelCompleteSound();
        Run(StepAside());
    }

    public void NextImage()
    {
        SprayManager.Next();
        CloseLevelCompletePopUp();
        ComeBack();
    }

    public void OpenSelection() => LoadingTransition.Instance.LoadScene(ListScene);

    public void CloseLevelCompletePopUp() => GameCompletePanel.Active = false;

    /// <summary>Set by nothing yet, so the list's close leaves the pop-up shut.</summary>
    public bool OpenLevelComplete { get; set; }

    /// <summary>The same picture again; which picture is not asked.</summary>
    public void OpenImage(int index)
    {
        SprayManager.Next();
        OpenLevelComplete = false;
    }

    public void CloseSelection()
    {
        if (OpenLevelComplete) GameCompletePanel.Active = true;
    }

    public void ShareImage() => SwapItemForPicture(true);

    /// <summary>Moves the buttons away and the logo in for a capture, or back.</summary>
    public void SwapItemForPicture(bool direction)
    {
        PopUp.Interactable = !direction;
        PopUp.FadeTo(direction ? 0 : 1, SwapSeconds);
        Logo.MoveYTo(direction ? 0 : -Metrics.TopBar * 2, SwapSeconds).Then(() =>
        {
            if (direction) Run(Capture());
        });
    }

    protected override void WhenWoken() => pictureRest = (Picture.Position, Picture.Scale);

    Routine StepAside()
    {
        yield return Wait.EndOfFrame;
        pictureRest = (Picture.Position, Picture.Scale);
        BottomColor.MoveYTo(-AsideDistance, MoveSeconds);
        ProgressBar.MoveYTo(AsideDistance, MoveSeconds);
        var (scale, shift) = Aside();
        Picture.ScaleTo(scale, MoveSeconds);
        Picture.MoveTo(pictureRest.Position + shift, MoveSeconds);
        Canvas.Layer.Enabled = false;
        BackBoard.FadeTo(1, BoardFadeSeconds);
        SprayManager.InputController.SprayBottle.Leave();
        Bottle.MoveXTo(Bottle.X + AsideDistance * 2, MoveSeconds).Then(() => Bottle.Active = false);
        Confetti.Play();
    }

    /// <summary>Puts everything back where it was before the picture was finished.</summary>
    void ComeBack()
    {
        BottomColor.MoveYTo(0, MoveSeconds / 2);
        ProgressBar.MoveYTo(0, MoveSeconds / 2);
        Picture.ScaleTo(pictureRest.Scale, MoveSeconds / 2);
        Picture.MoveTo(pictureRest.Position, MoveSeconds / 2);
        BackBoard.FadeTo(0, BoardFadeSeconds / 2);
        Bottle.StopTweens();
        Bottle.Active = true;
        SprayManager.InputController.SprayBottle.ResetBottle();
        (PopUp.Alpha, PopUp.Interactable) = (1, true);
    }

    /// <summary>
    /// How large the picture on its board may stand, and how far it moves left, to leave the buttons' column free. On a
    /// wide screen it grows a little, but never up under the home button; on a narrow one it shrinks rather than run
    /// off the edge.
    /// </summary>
    (float Scale, Vector2 Shift) Aside()
    {
        // The palette's row goes away below, so the picture may come down into it, as far as the logo that a shared
        // picture carries there leaves free.
        var freed = new Vector2(ButtonColumn + Metrics.Margin, MathF.Max(0, BottomColor.Rect.Height - Logo.Rect.Height));
        var room = (Picture.Parent?.Rect.Size ?? default) + new Vector2(-freed.X, freed.Y);
        var board = Picture.Rect.Size * pictureRest.Scale + new Vector2(2 * BoardMargin);
        var scale = board.X <= 0 || board.Y <= 0
            ? PictureScale
            : Math.Min(PictureScale, Math.Min(room.X / board.X, room.Y / board.Y)) * pictureRest.Scale.X;
        return (scale, -freed / 2);
    }

    Routine Capture()
    {
        yield return Wait.EndOfFrame;
        // The picture goes out on its board with the logo: no buttons and no ad strip.
        List<SceneObject> hidden = [.. new[] { GameCompletePanel, HomeButton, Sole<GoogleAdMobController>.Current?.banner.Owner }.OfType<SceneObject>().Where(shown => shown.Active)];
        foreach (var shown in hidden) shown.Active = false;
        using (var screen = App.Screen.Capture())
        {
            foreach (var shown in hidden) shown.Active = true;
            if (App.Cache.Write(CaptureScreenManager.SharedFile, screen.EncodePng())) Notices.Instance.Worked(Glyph.Share);
            else Notices.Instance.Failed(Glyph.Share, "The picture was not kept", "The app's folder could not be written, so the picture is not there to share.");
        }
        SoundManager.Instance.PlayCaptureSound();
        yield return Wait.Seconds(ShareRestSeconds);
        SwapItemForPicture(false);
    }
}

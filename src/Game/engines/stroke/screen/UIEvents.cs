/*
 * Carries clicks and pointer news to the stroke screen, keeping no state of its own. Most handlers
 * act on the current GameManager; the pointer and press handlers only set its static flags.
 * GridHandler sets those on press, release and each frame, and GameManager reads interactable each
 * frame to decide whether a line may be drawn. GameManager also calls in here itself, to choose
 * the opening tool and to answer the clear dialog on Escape.
 */
namespace Ostrelle.Frescalo.Logic;

/// <summary>What the stroke screens' buttons do.</summary>
public sealed class UIEvents : Component
{
    /// <summary>
    /// Handlers that go through this throw when no GameManager is current; those that only set
    /// static flags still work.
    /// </summary>
    static GameManager Screen => GameManager.Instance!;

    public static void ToolClickEvent(Tool? tool)
    {
        if (tool is null) return;
        Screen.Given.Log("Is ranbow");
        Screen.MoveOutGrid();
        Screen.ChooseTool(tool);
        var hand = tool.feature == Tool.ToolFeature.Hand;
        // Set on every choice, so picking any other tool also stops the drag.
        CameraDrag.isRunning = hand;
        if (hand && Screen.ScreenZoomTutrial is { } tutorial) tutorial.ClickOnDragButton = true;
    }

    public static void ToolContentClickEvent(ToolContent? content)
    {
        if (content is null) return;
        Screen.SelectToolContent(content);
        SoundManager.Instance.PlayColorButtonSound();
    }

    /// <summary>A thickness is a line's alone: under the stamp, the fill or the hand it changes nothing.</summary>
    public static void ThicknessSizeEvent(ThicknessSize? thickness)
    {
        if (thickness is null || Screen.currentTool?.feature != Tool.ToolFeature.Line) return;
        Screen.Given.Log("Thikness Change Here.....");
        // A thickness outside the list gives -1: every highlight goes off and currentThickness
        // stays as it was.
        Screen.ActiveSizeGridBtn(Screen.Thicknesses.ToList().IndexOf(thickness));
        SoundManager.Instance.PlayColorButtonSound();
    }

    public static void UndoClickEvent()
    {
        Screen.Contents.History.UnDo();
        Screen.UpdateChanges();
        SoundManager.Instance.PlayUnDoSound();
    }

    public static void RedoClickEvent()
    {
        // Lines stay off until something sets the flag again, such as the next press on the
        // drawing area.
        GameManager.interactable = false;
        Screen.Contents.History.Redo();
        Screen.UpdateChanges();
        SoundManager.Instance.PlayReDoSound();
    }

    public static void ShowTrashConfirmDialog()
    {
        // While this is active, GameManager ignores the arrow keys and takes Escape as No.
        Screen.TrashDailog?.Setting(dialog => dialog.Active = true);
        Screen.HomeButton?.Setting(home => home.Active = false);
        Screen.EnableEreaser();
        SoundManager.Instance.PlayPopupOpenSound();
    }

    /// <param name="yes">The child chose to clear the page.</param>
    public static void TrashConfirmDialogEvent(bool yes)
    {
        Screen.Given.Log($"Trash Confirm Dialog : {(yes ? "Yes" : "No")} button clicked");
        if (yes)
        {
            Screen.CleanCurrentShapeScreen();
            SoundManager.Instance.PlayClearScreenSound();
        }
        else SoundManager.Instance.PlayPopupCloseSound();
        // Both answers end here, undoing what ShowTrashConfirmDialog showed and hid.
        Screen.TrashDailog?.Setting(dialog => dialog.Active = false);
        Screen.HomeButton?.Setting(home => home.Active = true);
        GameManager.interactable = true;
    }

    /// <summary>The drawing area may take a stroke.</summary>
    public static void EnableGameManager() => GameManager.interactable = true;

    /// <summary>The drawing area takes no new stroke, unless one is being drawn.</summary>
    public static void DisableGameManager()
    {
        // The press flag holds from GridHandler's press to its release, so a call in between lets
        // the line go on.
        if (!GameManager.clickDownOnDrawArea) GameManager.interactable = false;
    }

    public static void OnPointerEnterDrawArea() => GameManager.pointerInDrawArea = true;

    public static void OnPointerExitDrawArea() => GameManager.pointerInDrawArea = false;

    /// <summary>
    /// Not reached during the zoom lesson, where GridHandler returns first.
    /// </summary>
    public static void OnDrawAreaClickDown() => GameManager.clickDownOnDrawArea = true;

    public static void OnDrawAreaClickUp() => GameManager.clickDownOnDrawArea = false;

    public static void ResetZoom() => CameraZoom.ResetZoom();

    public static void NextButtonClickEvent() => Screen.NextShape();

    public static void PreviousButtonClickEvent() => Screen.PreviousShape();
}

namespace Ostrelle.Frescalo.Logic;

/// <summary>The drawing area's hold on the pointer: a press there lets the screen draw, stamp or fill.</summary>
public sealed class GridHandler : Component, IPressHandler
{
    public bool MouseDown { get; private set; }

    /// <summary>Tells what lies under the pointer.</summary>
    public required UiSystem Ui { get; init; }

    public required InputState Input { get; init; }

    static GameManager? Screen => GameManager.Instance;

    void IPressHandler.Pressed(Pointer pointer)
    {
        // The press comes before this frame's look at where the pointer is, and the pan and zoom read it this frame.
        UIEvents.OnPointerEnterDrawArea();
        if (Screen is not { } screen || screen.ScreenZoomTutrial?.StartTutrial == true) return;
        MouseDown = true;
        UIEvents.OnDrawAreaClickDown();
        UIEvents.EnableGameManager();
        // Any press on the drawing fades the controls; only a stroke also slides the buttons beside it away.
        screen.FingerFade(down: true);
        if (screen.currentTool?.feature == Tool.ToolFeature.Line) screen.MoveOutMainGrid();
        switch (screen.currentTool?.feature)
        {
            case Tool.ToolFeature.Stamp: screen.StampFeatureOnClickBegan(); break;
            case Tool.ToolFeature.Fill: screen.FillFeatureOnClickBegan(); break;
        }
    }

    void IPressHandler.Released(Pointer pointer)
    {
        MouseDown = false;
        UIEvents.OnDrawAreaClickUp();
        Screen?.SetCursorDefaultSize();
        Screen?.MoveInMainGrid();
        Screen?.MoveInGrid();
        Screen?.FingerFade(down: false);
        Screen?.ScreenZoomTutrial?.AfterRelease();
    }

    protected override void EachFrame()
    {
        if (Ui.ObjectAt(Input.Pointer)?.IsWithin(Owner) == true) UIEvents.OnPointerEnterDrawArea();
        else UIEvents.OnPointerExitDrawArea();
        Screen?.FollowWithCursor(GameManager.pointerInDrawArea);
    }
}

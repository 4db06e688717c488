namespace Ostrelle.Frescalo.Logic;

// The finger cursor: over the drawing a small copy of the chosen tool, or of the stamp or pattern it draws with, rides
// at the pointer's tip and shrinks while it presses; everywhere else the pointer is the plain arrow. A pointer that
// rests, or a finger that has lifted, leaves the picture clear of it.
public sealed partial class GameManager
{
    /// <summary>Seconds that the pointer may rest over the drawing before its face goes.</summary>
    const float CursorRestSeconds = 1.2f;

    float pointerStillSince;
    /// <summary>The face that the cursor wears over the drawing.</summary>
    public SceneObject? currentCursorSprite { get; private set; }

    /// <summary>The cursor wears its face, and not the arrow.</summary>
    public bool CursorShowsFace => cursor?.Active == true;

    /// <summary>Puts the cursor's tip at a point of the screen.</summary>
    public void DrawCursor(Vector2 position)
    {
        if (cursor is not null) cursor.WorldPosition = position;
    }

    /// <summary>Dresses the cursor in a copy of a button's face.</summary>
    public void SetCursorSprite(SceneObject? face)
    {
        if (cursor is null) return;
        foreach (var worn in cursor.Children.ToList()) worn.Destroy();
        if (face is not null) cursor.Add(face.Copy().Named("Face").Filling());
    }

    /// <summary>Over the rest of the screen the pointer is the arrow of its own.</summary>
    public void ChangeCursorToArrow()
    {
        if (cursor is not null) cursor.Active = false;
    }

    public void ChangeCursorToCurrentSprite()
    {
        if (cursor is null || currentTool is null) return;
        cursor.Active = true;
    }

    /// <summary>The chosen content's face when the tool shows contents, else the tool's own.</summary>
    void TakeCursorFace()
    {
        var face = (currentTool?.contents.Count > 0 ? currentToolContent?.Owner : currentTool?.Owner)?.Children.FirstOrDefault(child => child.Name == "Face");
        if (face == currentCursorSprite) return;
        currentCursorSprite = face;
        SetCursorSprite(face);
    }

    /// <summary>Each frame: the face at the pointer while it is over the drawing, and the arrow elsewhere.</summary>
    public void FollowWithCursor(bool overDrawing)
    {
        var now = Given.Clock.UnscaledTime;
        if (Given.Input.Held || Given.Input.Movement != Vector2.Zero) pointerStillSince = now;
        if (!overDrawing || now - pointerStillSince > CursorRestSeconds)
        {
            ChangeCursorToArrow();
            return;
        }
        ChangeCursorToCurrentSprite();
        DrawCursor(Given.Input.Pointer);
    }
}

/*
 * Keeps one ordered list of steps and a pointer to the last one applied; steps past the pointer
 * are undone and can still be redone. UnDo and Redo act directly on the scene objects, hiding or
 * showing a stroke or stamp, or giving a part another target colour and draw order. Both then
 * refresh the buttons and have the board paint anew. Adding a step while some are undone drops
 * those for good.
 */
namespace Ostrelle.Frescalo.Logic;

/// <summary>The undo history of one shape: strokes and stamps added, and parts filled.</summary>
public sealed class History : Component
{
    /// <summary>
    /// For a fill, transform is the part itself, and color and sortingOrder are what the fill gave
    /// it, not what it had before.
    /// </summary>
    public sealed record Element(Element.EType type, SceneObject transform, Color color, int sortingOrder)
    {
        public enum EType
        {
            Object = 0,
            Color = 1,
        }
    }

    const float DisabledAlpha = 0.45f;

    readonly List<Element> pool = [];

    /// <summary>The last element applied; -1 when none is.</summary>
    public int pointer { get; private set; } = -1;

    public Button? undoBtn { get; set; }
    public Button? redoBtn { get; set; }

    /// <summary>The board that shows the strokes, painted anew when the history moves.</summary>
    public StrokeBoard? Board { get; init; }

    public IReadOnlyList<Element> Pool => pool;

    public int GetPoolSize() => pool.Count;

    public int GetPointer() => pointer;

    public Element? GetLastElement() => pool.Count > 0 ? pool[^1] : null;

    /// <summary>Drops what was undone, destroying its objects, and adds the element.</summary>
    public void AddToPool(Element element)
    {
        for (var i = pool.Count - 1; i > pointer; i--)
        {
            // A fill's transform is a part of the picture, which must outlive the dropped step.
            if (pool[i].type == Element.EType.Object) pool[i].transform.Destroy();
            pool.RemoveAt(i);
        }
        // Taken before the add, the count is the new element's index.
        pointer = pool.Count;
        pool.Add(element);
        CheckUnDoRedoButtonsStatus();
    }

    /// <summary>Forgets the newest element; its object stays.</summary>
    public void RemoveLastElement()
    {
        if (pool.Count == 0) return;
        pool.RemoveAt(pool.Count - 1);
        pointer--;
        CheckUnDoRedoButtonsStatus();
    }

    public Element? getPreviousElementOf(Element element, int index)
    {
        if (index < 0 || index >= pool.Count) return null;
        for (var i = index; i >= 0; i--)
        {
            if (pool[i].type == element.type && pool[i].transform == element.transform) return pool[i];
        }
        return null;
    }

    /// <summary>
    /// A fill doesn't store the colour it replaced, so that is searched for among the earlier
    /// steps. With red at 0 and blue at 1 on one part, the first undo finds red; the second
    /// searches from -1, gets null and restores the initial colour and order.
    /// </summary>
    public void UnDo()
    {
        if (pointer < 0) return;
        var element = pool[pointer];
        if (element.type == Element.EType.Color)
        {
            var part = element.transform.Get<ShapePart>();
            if (getPreviousElementOf(element, pointer - 1) is { } previous)
            {
                part.targetColor = previous.color;
                SetSortingOrder(element.transform, previous.sortingOrder);
            }
            else
            {
                part.ApplyInitialColor();
                part.ApplyInitialSortingOrder();
            }
        }
        else
        {
            element.transform.Active = false;
            SetSortingOrder(element.transform, element.sortingOrder);
        }
        pointer--;
        Changed();
    }

    public void Redo()
    {
        if (pointer + 1 >= pool.Count) return;
        var element = pool[++pointer];
        // The toggle shows the object because UnDo left it inactive.
        if (element.type == Element.EType.Color) element.transform.Get<ShapePart>().targetColor = element.color;
        else element.transform.Active = !element.transform.Active;
        SetSortingOrder(element.transform, element.sortingOrder);
        Changed();
    }

    /// <summary>
    /// Objects of the forgotten steps are neither destroyed nor hidden here.
    /// </summary>
    public void CleanPool()
    {
        pool.Clear();
        pointer = -1;
        CheckUnDoRedoButtonsStatus();
    }

    public static void SetSortingOrder(SceneObject? target, int order)
    {
        if (target?.Find<Picture>() is { } sprite) sprite.SortOrder = order;
        else if (target?.Find<LineRenderer>() is { } line) line.SortOrder = order;
    }

    /// <summary>Switches the buttons as the history stands. A button left unset is looked for by its name.</summary>
    public void CheckUnDoRedoButtonsStatus()
    {
        undoBtn ??= App.Scenes.FindNamed("UndoButton")?.Find<Button>();
        redoBtn ??= App.Scenes.FindNamed("RedoButton")?.Find<Button>();
        if (undoBtn is null || redoBtn is null)
        {
            App.Log("Undefined Undo/Redo references");
            return;
        }
        // With three steps, pointer 2 allows only undo, 0 allows both and -1 only redo.
        var (undo, redo) = pool.Count == 0 ? (false, false) : pointer == pool.Count - 1 ? (true, false) : (pointer != -1, true);
        EnableButton(undoBtn, undo);
        EnableButton(redoBtn, redo);
    }

    static void EnableButton(Button button, bool on)
    {
        button.Interactable = on;
        if (button.Owner.Find<Group>() is { } group) group.Alpha = on ? 1 : DisabledAlpha;
    }

    /// <summary>
    /// Finished strokes are already painted into the board's image, so switching an object's Active
    /// alone would not change what is seen.
    /// </summary>
    void Changed()
    {
        CheckUnDoRedoButtonsStatus();
        Board?.Invalidate();
    }
}

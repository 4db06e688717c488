namespace Tidewell;

/// <summary>A category of the boys' book, with arrows that step through the others.</summary>
public sealed class SubSelectionPart() : BookGrid(Book.Boys)
{
    const int ToysCategory = 8;
    const float ScrollDelay = 1.5f, ScrollSeconds = 2;

    /// <summary>Shown once the tiles are there.</summary>
    public SceneObject? Scroll { get; init; }

    /// <summary>Raised when an arrow has chosen another category.</summary>
    public event Action<Category>? Turned;

    public void Left() => Step(-1);

    public void Right() => Step(1);

    protected override int SelectionIdOf(int picture) => current + 1;

    protected override void WhenBuilt()
    {
        Scroll?.Active = true;
        if (!IsVariantA || current != ToysCategory) return;
        if (Owner.FindBelow<ScrollView>().FirstOrDefault(view => view.Axis == Axis.Vertical) is not { } view) return;
        App.Log($"SCROLL RECT FOUND: {Book.Boys.Categories[ToysCategory].Folder}");
        view.RunUpFromBottom(ScrollDelay, ScrollSeconds);
    }

    // The shared state follows the arrows, or Home from a picture would lead to the category that the child has left.
    void Step(int by)
    {
        var categories = Book.Boys.Categories;
        current = (current + by + categories.Count) % categories.Count;
        State.MainSelection = SelectionIndex = current + 1;
        State.categoryName = categoryName = categories[current].Name;
        Book.Boys.RememberedPanel = scrollPanelId = current;
        UpdateUI();
        Turned?.Invoke(categories[current]);
    }
}

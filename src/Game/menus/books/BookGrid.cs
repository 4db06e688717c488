/// <summary>The twenty pictures of one category of a colouring book, ten to a panel.</summary>
public abstract class BookGrid(Book book) : Component
{
    Activity? build;

    /// <summary>The category, from 1. Only in variant A does the scene decide it; otherwise the category button has.</summary>
    public int SelectionIndex { get; set; } = 1;

    public string? categoryName { get; set; }

    /// <summary>The category's panel in the book's list of categories.</summary>
    public int scrollPanelId { get; set; }

    /// <summary>The category shown, from 0.</summary>
    public int current { get; protected set; }

    /// <summary>One for each category.</summary>
    public IReadOnlyList<SceneObject> Titles { get; init; } = [];

    /// <summary>Each one's first child receives tiles; the last takes all that are left.</summary>
    public required IReadOnlyList<SceneObject> Panels { get; init; }

    /// <summary>The tile template.</summary>
    public required SceneObject pGridPart { get; init; }

    public List<SceneObject> spawnedButtons { get; } = [];

    protected static NewGameManager State => ServiceManager.Instance.NewGameManager;
    protected static bool IsVariantA => GameConfigurationManager.Active.configurationType == GameConfiguration.ConfigurationType.VariantA;

    /// <param name="selectionIndex">The category, from 0; one that the book lacks means the nearest that it has.</param>
    public Routine SpawnGrid(int selectionIndex)
    {
        current = Math.Clamp(selectionIndex, 0, book.Categories.Count - 1);
        spawnedButtons.Clear();
        foreach (var (category, title) in Titles.Index()) title.Active = category == current;
        pGridPart.Active = false;

        foreach (var panel in Panels)
        {
            panel.Active = false;
            while (panel.Children[0].Children is [var oldest, ..])
            {
                oldest.Destroy();
                yield return Wait.NextFrame;
            }
            panel.Active = true;
        }

        var atlas = book.Atlas(book.Categories[current]);
        for (var picture = 1; picture <= Book.PicturesPerCategory; picture++) AddTile(picture, atlas.ElementAtOrDefault(picture - 1));
        yield return Wait.EndOfFrame;
        WhenBuilt();
    }

    /// <summary>Builds the grid anew, in place of a build that is still running.</summary>
    public void UpdateUI()
    {
        build?.Stop();
        build = Run(SpawnGrid(current));
    }

    /// <summary>The tile's <see cref="PictureTile.SelectionId"/>, which also goes into its name.</summary>
    protected abstract int SelectionIdOf(int picture);

    /// <summary>The new tiles have been laid out.</summary>
    protected abstract void WhenBuilt();

    protected override void WhenStarted()
    {
        if (!IsVariantA) (SelectionIndex, categoryName, scrollPanelId) = (State.MainSelection, State.categoryName, book.RememberedPanel);
        current = SelectionIndex - 1;
        UpdateUI();
    }

    void AddTile(int picture, string? thumbnail)
    {
        var place = Math.Min((picture - 1) / Book.PicturesPerPanel, Panels.Count - 1);
        var panel = Panels[place].Named($"Panel{2 * current + 1 + place}");
        var item = panel.Children[0].Add(pGridPart.Copy().Named($"Part{SelectionIdOf(picture)}").Giving(out BookTile tile));
        tile.mPath = book.Categories[current].PagePath(book.PagesFolder, current, picture);
        tile.icon = thumbnail is null ? null : App.Resources.Bitmap(thumbnail);
        (tile.SelectionId, tile.ImageId) = (SelectionIdOf(picture), picture);
        (tile.CategoryNumber, tile.scrollPanelId) = (current + 1, scrollPanelId);
        spawnedButtons.Add(item);
        item.Active = true;
    }
}

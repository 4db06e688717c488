/*
 * Fills a panel with tiles copied from one hidden template, one after another, then plays the
 * entry effect. Load and WhenStarted both end in SpawnGrid, which builds once and afterwards only
 * replays the effect. PathOf picks the book from the state in NewGameManager, so that state must
 * be set before the first build.
 */
using Dabrimo.Canvas.Configs;

namespace Drello;

/// <summary>Nine pictures of one category of either colouring book, built the first time that their panel is chosen.</summary>
public sealed class SubSelectionPart : CategoryGrid
{
    public const int PictureCount = 9;

    /// <summary>The grid with this category builds as soon as its scene starts.</summary>
    public const int BuiltAtStart = 8;

    const float TileInterval = 0.01f;

    public static readonly IReadOnlyList<string> PShapeFName = [.. Catalogue.Glitter.Select(category => category.Folder)];
    public static readonly IReadOnlyList<string> BShapeFName = [.. Catalogue.BoysBook.Select(category => category.Folder)];

    /// <summary>The tile template.</summary>
    public required SceneObject pGridPart { get; init; }

    /// <summary>Receives the tiles.</summary>
    public required SceneObject Panel { get; init; }

    /// <summary>Outline and region map of each picture, from the first; a missing one leaves an empty slot.</summary>
    public IReadOnlyList<Bitmap?> outlines { get; init; } = [];
    public IReadOnlyList<Bitmap?> regions { get; init; } = [];

    public bool AlreadySpawn { get; private set; }

    protected override float TileScale => 1;

    static NewGameManager State => ServiceManager.Instance.NewGameManager;

    public override void Load(int index) => Run(SpawnGrid(index, 0));

    public void Load() => Run(SpawnGrid(current, 0));

    /// <param name="delay">Kept for callers; it changes nothing.</param>
    public Routine SpawnGrid(int selectionIndex, int delay)
    {
        yield return Wait.EndOfFrame;
        // The flag goes up before the first tile is added, so a call that comes during the build
        // starts no second set, whatever index it brings.
        if (AlreadySpawn)
        {
            StartEffect();
            yield break;
        }

        (Items, AlreadySpawn, pGridPart.Active) = ([], true, false);
        // A negative index builds the first category.
        var category = Math.Max(selectionIndex, 0);
        for (var picture = 0; picture < PictureCount; picture++)
        {
            AddTile(selectionIndex, category, picture);
            yield return Wait.Seconds(TileInterval);
        }
        yield return Wait.EndOfFrame;
        StartEffect();
    }

    protected override void WhenEnabled() => PageTile.ResetFirstTool();

    protected override void WhenStarted()
    {
        if (current == BuiltAtStart) Run(SpawnGrid(BuiltAtStart, 0));
    }

    void AddTile(int selectionIndex, int category, int picture)
    {
        var path = PathOf(category, picture);
        Panel.Name = $"Panel{2 * selectionIndex + 1}";
        var template = pGridPart.Get<GridImagePart>();
        using var page = new PageConfigSO
        {
            streamingAssetPath = path,
            LocalImage = new LocalImage(outlines.ElementAtOrDefault(picture), regions.ElementAtOrDefault(picture)),
        };
        template.Page = page;

        // The copy is inactive, as its template is. GridImagePart makes its page from mPath when
        // it wakes, so the path must be set before the copy is activated.
        var item = Panel.Add(pGridPart.Copy().Named($"Part{category + 1}").Scaled(0).Giving(out GridImagePart tile));
        (tile.mPath, tile.SelectionId, tile.ImageId) = (path, category + 1, picture + 1);
        item.Active = true;
        // The page is disposed when this method returns, so the template must not keep it.
        template.Page = null;
        Items.Add(item);
    }

    string PathOf(int category, int picture)
    {
        // Either sign is enough: the scene's flag, or a last chosen picture whose name holds
        // "Boys".
        var boys = State.isFullPaintBoyScene || State._SelectedImg?.Contains("Boys", StringComparison.Ordinal) == true;
        var (folder, folders) = boys ? ("BoysColoring_Images", BShapeFName) : ("MagicPaint", PShapeFName);
        if (category >= folders.Count)
        {
            App.Log($"index{category} Path: there is no category {category + 1}");
            return "";
        }
        // Both numbers count from 1 here: category 0 and picture 3 end in Selection1_4.
        return $"{folder}/{folders[category]}/Selection{category + 1}_{picture + 1}";
    }
}

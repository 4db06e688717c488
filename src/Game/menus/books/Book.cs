/// <summary>What tells the two colouring books apart.</summary>
/// <param name="CategoryScene">The scene with its category buttons; the "_Test" form holds a grid for every category instead.</param>
/// <param name="PagesScene">The scene with the pictures of one category.</param>
public sealed record Book(
    GameName Game, IReadOnlyList<Category> Categories, string PagesFolder, string AtlasFolder, string CategoryScene,
    VantorSceneNames PagesScene)
{
    public const int PicturesPerCategory = 20, PicturesPerPanel = 10;
    public const string PaintScene = "Full_Paint";

    public static readonly Book Girls = new(
        GameName.GirlsColoring, Catalogue.GirlsBook, "MagicPaint", "atlas/coloring/girls/", "PrincessSelectionOneScene",
        VantorSceneNames.PrincessSubSelection);

    public static readonly Book Boys = new(
        GameName.BoysColoring, Catalogue.BoysBook, "BoysColoring_Images", "atlas/coloring/boys/", "Boys_FullPaintSelection",
        VantorSceneNames.BoysColoringSubSelection);

    /// <summary>The panel that the book's list of categories returns to.</summary>
    public int RememberedPanel
    {
        get => IntelligentScrollSnap.RememberedPanel(Game);
        set
        {
            var state = ServiceManager.Instance.NewGameManager;
            if (Game == GameName.BoysColoring) state.scrollSnapId_BoysFullPaintSelection = value;
            else state.scrollSnapId_PrincessSelectionOneScene = value;
        }
    }

    /// <summary>The resource paths of a category's thumbnails, in picture order.</summary>
    public IReadOnlyList<string> Atlas(Category category) => App.Resources.List(AtlasFolder + category.Word);
}

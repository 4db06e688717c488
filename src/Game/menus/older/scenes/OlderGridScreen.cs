/*
 * Builds one panel for each category, with an empty grid and a hidden tile template, and joins
 * them to the shared selection screen. The tiles come later: choosing a panel either loads its
 * grid directly or goes through the list's selection effect.
 */
using static SelectionScreen;

/// <summary>The older nine-picture grids of a colouring book, one category to a panel.</summary>
public static class OlderGridScreen
{
    /// <summary>
    /// Three by three must hold the nine tiles of SubSelectionPart.PictureCount.
    /// </summary>
    const int Side = 3;

    /// <param name="throughSelectionEffect">Chosen panels are handled by the list's own selection effect, which knows this scene's name.</param>
    public static SceneObject Girls(bool throughSelectionEffect) =>
        Assemble(GameName.GirlsColoring, Catalogue.Glitter, Palette.GirlsBook, boys: false, throughSelectionEffect);

    public static SceneObject Boys() => Assemble(GameName.AllInOne, Catalogue.BoysBook, Palette.BoysBook, boys: true, throughSelectionEffect: false);

    static SceneObject Assemble(GameName game, IEnumerable<Category> categories, Hue hue, bool boys, bool throughSelectionEffect)
    {
        List<SceneObject> panels = [.. categories.Select((category, index) => PanelOf(category, index, hue))];
        // Kept in panel order, since the selected panel's number indexes this list.
        List<CategoryGrid> grids = [.. panels.Select(panel => panel.Get<Drello.SubSelectionPart>())];
        var scene = Build(game, hue, Backdrops.Spotted(hue), panels, out var list).HomeToGlobe();
        var manager = new SpawningSelectionManager { IsBoySelection = boys, DrelloSubSelectionsList = grids };
        if (throughSelectionEffect) list.PanelSelected += _ => list.TriggerAnimateForSelectionNew();
        else list.PanelSelected += panel =>
        {
            grids[panel].Load(panel);
            manager.StopEffectFullGame(panel);
        };
        // The side is given twice because it is read in two places: BookSide sets the flag that
        // picks the picture folder, and a tapped tile asks the manager.
        return scene.With(manager, new Drello.BookSide { IsBoys = boys });
    }

    static SceneObject PanelOf(Category category, int index, Hue hue) => CategoryPanel(category, hue,
            TileGrid(Side, Side, PageTileAspect).As(out var panel),
            Tile("Older Tile", hue, null, Thumbnail.Frame(out var image)).Inactive().With(new Drello.GridImagePart { Image = image })
                .As(out var template))
        .With(new Drello.SubSelectionPart { current = index, Panel = panel, pGridPart = template });
}

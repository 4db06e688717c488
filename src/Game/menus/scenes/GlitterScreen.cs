/*
 * Builds the glitter game's list scene from Catalogue.Glitter. PanelOf makes a panel for each
 * category, SelectionScreen.Build sets them in a snapping list, and Assemble hands their grids to
 * a SpawningSelectionManager. A panel's place in the list, its grid's current and its category's
 * index in the catalogue must stay the same number.
 */
using static SelectionScreen;

/// <summary>The glitter game's list: nine pictures to a category.</summary>
public static class GlitterScreen
{
    const int Side = 3;

    static Hue Hue => Palette.Glitter;

    public static SceneObject Assemble()
    {
        List<SceneObject> panels = [.. Catalogue.Glitter.Select(PanelOf)];
        var scene = Build(GameName.GlitterPaint, Hue, Backdrops.Spotted(Hue), panels, out var list);
        list.PanelSelected += _ => list.TriggerAnimateForSelectionNew();
        return scene.With(new SpawningSelectionManager { subSelectionGlitterList = [.. panels.Select(panel => panel.Get<CategoryGrid>())] });
    }

    static SceneObject PanelOf(Category category, int index)
    {
        // Made before the placeholders, because each one looks up the tile with its own number
        // here. Both grids take the same arguments, so a sparkle lies just where its tile will
        // come.
        var tiles = TileGrid(Side, Side, PageTileAspect);
        return CategoryPanel(category, Hue,
            TileGrid(Side, Side, PageTileAspect).Containing(Enumerable.Range(0, SubSelectionPartGlitter.PictureCount).Select(place => EmptyPlace(place, tiles))),
            Area("Panel", tiles).As(out var panel),
            Tile("Glitter Tile", Hue, null, Thumbnail.Frame(out var image)).Poppable().Inactive()
                .With(new GridImagePartGlitter { Image = image }).As(out var template))
        .With(new SubSelectionPartGlitter { current = index, Panels = panel, pGridPart = template });
    }

    // A category's pictures take a moment to come; until then sparkles twinkle where they will be.
    static SceneObject EmptyPlace(int place, SceneObject tiles) =>
        Area("Empty Place", Art("sparkles", 96).With(new Sway { Swell = 0.25f, Period = 0.9f, Phase = place / 7f }))
            .With(new StandIn { Tile = () => place < tiles.Children.Count ? tiles.Children[place] : null });
}

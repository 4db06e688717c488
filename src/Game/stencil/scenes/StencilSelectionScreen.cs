/*
 * Turns each entry of Lists into a panel with its own tile template and SubSelectionPart, then
 * hands the panels to the shared selection screen and their parts to one SpawningSelectionManager.
 */
using static SelectionScreen;

namespace StencilGame;

/// <summary>The stencil lists: five pictures to a list, three above and two below.</summary>
public static class StencilSelectionScreen
{
    /// <summary>The paper's shape, with the tile's white border.</summary>
    const float TileAspect = 2.0f;

    static Hue Hue => Palette.Stencil;

    /// <summary>How each list is shown and spoken, in list order.</summary>
    static readonly Category[] Lists =
    [
        new("Animals", "lion", "animals"),
        new("Food", "pizza", "food"),
        new("Halloween", "jack-o-lantern", "halloween"),
        new("Monsters", "ogre", "monsters"),
        new("Desserts", "cupcake", "desserts"),
        new("Fantasy", "dragon", "fantasy"),
        new("Fruits", "watermelon", "fruits"),
        new("Space", "rocket", "space"),
        new("Toys", "teddy-bear", "toys"),
        new("Unicorns", "unicorn", "unicorns"),
    ];

    public static SceneObject Assemble()
    {
        // Kept as a list because the panels are read again below; the parts must come from the
        // very panels on the screen.
        List<SceneObject> panels = [.. Lists.Select(PanelOf)];
        var scene = Build(GameName.StencilPaint, Hue, Backdrops.Spotted(Hue), panels, out _);
        return scene.With(new SpawningSelectionManager { subSelectionsList = [.. panels.Select(panel => panel.Get<SubSelectionPart>())] });
    }

    /// <summary>
    /// The index is the entry's place in Lists, from 0 for Animals to 9 for Unicorns, so reordering
    /// Lists changes which number each panel carries.
    /// </summary>
    static SceneObject PanelOf(Category list, int index)
    {
        // Both arrangements hold five tiles: 3 + 2 and 2 + 1 + 2.
        var tiles = Area("Tiles").With(new StaggeredRows(TileAspect, [[3, 2], [2, 1, 2]]));
        var template = Tile(ImageContainer.StencilTemplateName, Hue, null, Thumbnail.Frame(out var image))
            .Poppable().Inactive().With(new ImageContainer { RefImage = image });
        return CategoryPanel(list, Hue, tiles, template)
            .With(new SubSelectionPart { current = index, currentSelection = index, ImgPrefeb = template, GridParent = tiles, GridParent2 = tiles });
    }
}

/*
 * Builds the neon game's list scene: a panel for each of the Categories, then the chalk panel.
 * Picture makes the tiles of both kinds, mostly as inactive templates that a SubSelectionPart
 * holds as its ImgPrefeb. Assemble passes those parts to a SpawningSelectionManager in the order
 * of the panels, so the chalk part comes last.
 */
using Ostrelle.Frescalo.Logic;
using static SelectionScreen;

/// <summary>The neon game's list: nine pictures to a category, and last a board of chalk pictures.</summary>
public static class NeonScreen
{
    const int Side = 3;

    /// <summary>
    /// The index here also picks the folder from GameManager.PShapeFName, so the two must keep the
    /// same order, and a category added here needs an entry there.
    /// </summary>
    static readonly Category[] Categories =
    [
        new("Animals", "cat-face", "animals"),
        new("Christmas", "christmas-tree", "christmas"),
        new("Fantasy", "unicorn", "fantasy"),
        new("Flowers", "tulip", "flowers"),
        new("Food", "pizza", "food"),
        new("Fruits", "watermelon", "fruits"),
        new("Monsters", "alien-monster", "monsters"),
        new("Space", "rocket", "space"),
        new("Toys", "teddy-bear", "toys"),
        new("Halloween", "jack-o-lantern", "halloween"),
    ];

    static Hue Hue => Palette.Neon;

    public static SceneObject Assemble()
    {
        List<SceneObject> panels = [.. Categories.Select(PanelOf), ChalkPanel()];
        var scene = Build(GameName.NenoPaint, Hue, Backdrops.Spotted(Hue), panels, out _);
        return scene.With(new SpawningSelectionManager { subSelectionsList = [.. panels.Select(panel => panel.Get<SubSelectionPart>())] });
    }

    static SceneObject PanelOf(Category category, int index)
    {
        var (blankPath, _) = GameManager.PictureOf(chalk: false, GameManager.BlankCategory, GameManager.BlankPicture);
        // Only the panel of BlankCategory gets this tile; it is placed at its shown scale from the
        // start.
        var blank = index == GameManager.BlankCategory ? Picture("Blank Page", (blankPath, index, GameManager.BlankPicture)) : null;
        return CategoryPanel(category with { Folder = GameManager.PShapeFName[index] }, Hue,
                Area("Panel", TileGrid(Side, Side, PageTileAspect).Containing(blank?.Setting(tile => tile.Scale = new Vector2(CategoryGrid.ShownScale)))).As(out var panel),
                Picture("Neon Tile", null).Inactive().As(out var template))
            .With(new SubSelectionPart { current = index, Panels = [panel], ImgPrefeb = template });
    }

    static SceneObject ChalkPanel()
    {
        // Both arrangements hold seven tiles, 4 + 3 or 2 + 3 + 2; an eighth child would get no
        // cell.
        var rows = Area("Chalk Pictures").With(new StaggeredRows(PageTileAspect, [[4, 3], [2, 3, 2]]));
        // The chalk board has no index among the Categories, hence the -1.
        var panel = CategoryPanel(new Category("Chalk", "crayon", "chalk"), Palette.Leaf, rows, Picture("Chalk Tile", null, chalk: true).Inactive().As(out var template))
            .With(new SubSelectionPart { current = -1, ImgPrefeb = template, GridParent = rows, GridParent2 = rows })
            .With(new ChalkShelf());
        // Replaces the clip that CategoryPanel took from the category's word, so it must come
        // after that call.
        panel.Get<SoundSource>().Clip = App.Resources.Clip("voices/games/chalk");
        return panel;
    }

    static SceneObject Picture(string name, (string, int, int)? placed, bool chalk = false)
    {
        // Only a tile without a placed picture gets the pencil; the blank page has none.
        var emblem = placed is null ? null : Art("pencil", 110);
        return Tile(name, chalk ? Palette.Leaf : Hue, null, Thumbnail.Frame(out var image), emblem)
            .Poppable()
            .With(new NeonSelectionPart { Image = image, isChack = chalk, Placed = placed, Emblem = emblem });
    }
}

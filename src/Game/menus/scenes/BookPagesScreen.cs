/*
 * Lays out the picture pages of both colouring books in two forms. OneCategory makes a pager of
 * two pages with hidden category titles, and Girls and Boys add the grid component that uses them.
 * EveryCategory makes a scrolling panel for each category and asks its caller for that panel's
 * components. On return from the paint screen, both forms start where the last picture's tile is.
 */
using static SelectionScreen;

/// <summary>The pictures of a colouring book: one category on two pages, or every category as a panel that scrolls.</summary>
public static class BookPagesScreen
{
    /// <summary>
    /// Rounds up, so that a short last row counts: 20 pictures in 3 columns would give (20 + 2) / 3
    /// = 7 rows.
    /// </summary>
    const int ScrollingColumns = 3, ScrollingRows = (Book.PicturesPerCategory + ScrollingColumns - 1) / ScrollingColumns;
    const float CategoryArrowReach = 400, PageArrowHeight = 100;

    /// <summary>The picture, from 0, that the child has just left. Its tile is to be in view.</summary>
    static int? PictureJustLeft =>
        LoadingTransition.Instance.LastScene == Book.PaintScene ? ServiceManager.Instance.NewGameManager.SelectedImg - 1 : null;

    public static SceneObject Girls()
    {
        var scene = OneCategory(Book.Girls, Palette.GirlsBook, out var list, out var titles);
        return scene.With(new Amberlane.SubSelectionPart
        {
            Titles = titles,
            Panels = list.Panels,
            Pages = list,
            pGridPart = GirlsTile(),
        });
    }

    public static SceneObject Boys()
    {
        var scene = OneCategory(Book.Boys, Palette.BoysBook, out var list, out var titles);
        var voice = new SoundSource();
        var grid = new Tidewell.SubSelectionPart { Titles = titles, Panels = list.Panels, pGridPart = BoysTile() };
        // A new category starts on its first page, whichever page the last one was left on, and
        // its name is spoken.
        grid.Turned += category =>
        {
            list.GoTo(0);
            voice.Play(category.Voice);
        };
        scene.Child("Content").Containing(
            CategoryArrow("Previous Category", Glyph.Left, grid.Left, -CategoryArrowReach),
            CategoryArrow("Next Category", Glyph.Right, grid.Right, CategoryArrowReach));
        return scene.With(grid, voice);
    }

    /// <summary>
    /// The function runs once for each category, so each panel gets components of its own. The
    /// entry animation is left out when the child comes back from a picture.
    /// </summary>
    public static SceneObject AllGirls() => EveryCategory(Book.Girls, Palette.GirlsBook, view =>
    [
        new Amberlane.SubSelectionPart { Panels = [view.Owner], pGridPart = GirlsTile() },
        new Amberlane.ColoringPages { verticalScroll = view, shouldAnimate = PictureJustLeft is null },
    ]);

    public static SceneObject AllBoys() => EveryCategory(Book.Boys, Palette.BoysBook, view =>
        [new Tidewell.SubSelectionPart { Panels = [view.Owner], pGridPart = BoysTile() }]);

    static SceneObject OneCategory(Book book, Hue hue, out SelectionSnap list, out List<SceneObject> titles)
    {
        // The division comes before the fallback: with ten pictures to a page, picture 12 gives
        // page 1, and no picture gives page 0.
        list = new SelectionSnap { StartingPanel = PictureJustLeft / Book.PicturesPerPanel ?? 0 };
        // Built into a list at once, because the scene and the caller's grid must hold the same
        // title objects.
        titles = [.. book.Categories.Select(category => Heading(category.Art, category.Name, hue).Inactive())];
        var pager = Pager(list, hue, [TenPictures(), TenPictures()]);
        pager.Child("Previous").Pinned(Anchor.BottomLeft, Metrics.Margin, PageArrowHeight);
        pager.Child("Next").Pinned(Anchor.BottomRight, -Metrics.Margin, PageArrowHeight);

        var navigation = new OpenScene();
        // The target is looked up at the tap, so the configuration active at that moment decides
        // it.
        var home = HomeButton(() => navigation.LoadScene(GameConfigurationManager.Active.SelectionScene(book.CategoryScene)));
        return AppScene.Of(book.PagesScene, Screen(Backdrops.Spotted(hue), [.. titles, pager, TopBar(home.With(navigation))]));
    }

    // The short last row leaves the corners to the arrows, so the tiles can have the whole width.
    static SceneObject TenPictures() => Area("Panel",
        new SceneObject("Grid").Filling(Metrics.Margin, BelowPictures, Metrics.Margin, Metrics.TopBar)
            .With(new StaggeredRows(PageTileAspect, [[3, 4, 3], [3, 2, 3, 2]])));

    static SceneObject CategoryArrow(string name, Glyph glyph, Action step, float x) =>
        RoundButton(name, glyph, Palette.Leaf, step, size: 96).CentredOn(Anchor.Top, x, -Metrics.TopBar / 2);

    static SceneObject EveryCategory(Book book, Hue hue, Func<ScrollView, Component[]> gridFor) =>
        Build(book.Game, hue, Backdrops.Spotted(hue), book.Categories.Select((category, index) =>
        {
            var tiles = new SceneObject("Grid")
                .With(new GridLayout(ScrollingColumns) { Gap = Metrics.Gap, CellAspect = PageTileAspect, SizesOwner = true });
            var view = new ScrollView(Axis.Vertical, tiles);
            var scroller = new SceneObject("Panel", tiles).Filling(bottom: Metrics.Gap).With(view);
            // The first row gives 1 and the last gives 0. With 7 rows, picture 10 is in row 3 and
            // gives 1 - 3 / 6 = 0.5. Without a picture just left the pattern fails, and the panel
            // gets no set start.
            if (index == book.RememberedPanel && PictureJustLeft / ScrollingColumns is { } row)
                scroller.Add(new StartScrolled(1 - row / (ScrollingRows - 1f)));

            // The view must already be on its scroller here, because the callers of this method
            // read view.Owner to name the panel that takes the tiles.
            var panel = CategoryPanel(category, hue, Area("Window", scroller).With(new Clip())).With(gridFor(view));
            // Found by the type that both books' grids share, so this method need not know which
            // book it builds.
            var grid = panel.Get<BookGrid>();
            (grid.SelectionIndex, grid.categoryName, grid.scrollPanelId) = (index + 1, category.Name, index);
            return panel;
        }), out _);

    static SceneObject GirlsTile() => Template(Palette.GirlsBook, out var image).With(new Amberlane.GridImagePart { Image = image });

    static SceneObject BoysTile() => Template(Palette.BoysBook, out var image).With(new Tidewell.GridImagePart { Image = image });

    /// <summary>
    /// Stays inactive and has no tap action of its own; the picture is handed out so that the
    /// caller can give it to the book's tile component.
    /// </summary>
    static SceneObject Template(Hue hue, out Picture image) => Tile("Part", hue, null, Thumbnail.Frame(out image)).Inactive();
}

using Drello;

/// <summary>
/// The older category buttons of a colouring book, on two panels that slide in side by side. A dimmed screen and a slide
/// of the panels show, on every visit, that they can be swiped.
/// </summary>
public static class OlderCategoryScreen
{
    public const string Name = "SubMainSelection";

    /// <summary>The hint's slide ends this far right, so the panels rest there.</summary>
    const float HintRest = 500;

    /// <summary>The most buttons in a row, and the rows of a panel.</summary>
    const int Columns = 4, Rows = 2;
    const float ButtonWidth = 260, ButtonHeight = 280, ButtonArt = 150, BobHeight = 6, BobSeconds = 2.4f;

    static readonly Hue[] CardHues = [Palette.Coral, Palette.Teal, Palette.Orange, Palette.Grape, Palette.Leaf];

    /// <summary>The globe's second slot is the boys' book; the others lead to the girls'.</summary>
    static Book ChosenBook => ServiceManager.Instance.NewGameManager.MainSelection == 1 ? Book.Boys : Book.Girls;

    public static SceneObject Assemble()
    {
        var book = ChosenBook;
        var hue = book == Book.Boys ? Palette.BoysBook : Palette.GirlsBook;
        var half = (book.Categories.Count + 1) / 2;
        var first = Panel(book, 0, half).As(out var firstPanel);
        var second = Panel(book, half, book.Categories.Count - half);
        firstPanel.Add(new SubGridEffect { NextPanel = second });

        var pager = SelectionScreen.Pager(new SelectionSnap(), hue, [Area("Page", first), Area("Page", second)]);
        var slide = new SceneObject("Grid List", pager.At(-HintRest, 0)).Filling(top: Metrics.TopBar).At(HintRest, -Metrics.TopBar / 2);
        var dim = new SceneObject("Gray").Inset(-Metrics.Banner).Inactive()
            .With(new Picture { Color = Palette.Ink.WithAlpha(0) }, new LiftOnAnyPress());

        var card = GameCard.Of(book.Game);
        return AppScene.Of(VantorSceneNames.SubMenu, Screen(Backdrops.Spotted(hue),
                dim,
                SelectionScreen.Heading(card.Hero, card.Title, hue),
                slide,
                TopBar(OlderScenes.GlobeHome())))
            .With(new DancingPaintTutorial { GrayImg = dim.Get<Picture>(), GridList = slide });
    }

    static SceneObject Panel(Book book, int from, int count) =>
        new SceneObject("Panel", book.Categories.Skip(from).Take(count).Select((category, i) => CategoryButton(book, category, from + i)))
            .Sized(Columns * ButtonWidth + (Columns - 1) * Metrics.Gap, Rows * ButtonHeight + Rows * Metrics.Gap)
            .With(new StaggeredRows(ButtonWidth / ButtonHeight, (count + 1) / 2, count / 2));

    static SceneObject CategoryButton(Book book, Category category, int index)
    {
        var hue = CardHues[index % CardHues.Length];
        SceneObject[] sides = [Side("sparkles", 1), Side("paintbrush", -1)];
        var button = new ElementManager
        {
            isBoysSelection = book == Book.Boys,
            SelectionIndex = index + 1,
            categoryName = category.Name,
            scrollPanelId = index,
            EffectGroup = sides,
        };
        var face = Card($"{category.Name} Button", hue, button.OnClickButton,
            GameCard.Spotlight(ButtonArt + 30, Art(category.Art, ButtonArt)).At(0, 30),
            GameCard.Name(category.Name, hue, 40).At(0, 22));

        // The buttons bob, each setting off after a moment of its own; the flight moves the button, and the bob its content.
        var content = Area("Bob", [face.Filling(), .. sides]);
        var bob = new AnimatorClip("bob", BobSeconds, seconds => content.Y = BobHeight * MathF.Sin(seconds / BobSeconds * MathF.Tau), Loops: true);
        content.With(new Animator(bob), new AnimationDelay());
        return new SceneObject("Category", content).Filling().With(button);
    }

    /// <summary>A group that flies off to one side when the button is tapped.</summary>
    static SceneObject Side(string art, int side) =>
        new SceneObject(side > 0 ? "Right" : "Left", Art(art, 80).CentredOn(Anchor.Top, side * ButtonWidth / 2.4f, -8).Turned(-side * 15)).Filling();
}

using Drello;

/// <summary>A colouring book's categories, each as a little book with two of its pages peeping out.</summary>
public static class BookCategoryScreen
{
    const float Pitch = 590, CoverDrop = -70, LeafTurn = 9, LeafShift = 105, LeafRise = 205;
    const float ArrowReach = 330, ArrowHeight = 66, MascotSize = 320, BobSeconds = 1.6f;

    static readonly Vector2 CoverSize = new(440, 480), LeafSize = new(320, 168);
    static readonly Hue[] CoverHues = [Palette.Coral, Palette.Teal, Palette.Orange, Palette.Grape, Palette.Leaf];

    public static SceneObject Assemble(Book book, Hue hue)
    {
        var card = GameCard.Of(book.Game);
        var last = book.Categories.Count - 1;
        var panels = book.Categories.Select((category, index) =>
            Area(category.Name, CategoryButton(book, category, index), index == 0 ? Mascot(card.Hero, -1) : null, index == last ? Mascot(card.Hero, 1) : null)
                .With(new SoundSource { Clip = category.Voice }));
        var scene = SelectionScreen.Build(book.Game, hue, Backdrops.Spotted(hue), panels, out _, Pitch);
        scene.Child("Content").Add(SelectionScreen.Heading(card.Hero, card.Title, hue)).Index = 0;
        // The books run from edge to edge, so the arrows stand below them, either side of the dots.
        scene.Child("Previous").Pinned(Anchor.Centre).CentredOn(Anchor.Bottom, -ArrowReach, ArrowHeight);
        scene.Child("Next").Pinned(Anchor.Centre).CentredOn(Anchor.Bottom, ArrowReach, ArrowHeight);
        scene.Child("Dots").Y = ArrowHeight / 2;
        return scene;
    }

    /// <summary>
    /// The book's own figure, in the room beside the first or the last category, which would be bare while that category
    /// is in the middle. It moves with the categories, and stays whole on a 4:3 screen.
    /// </summary>
    static SceneObject Mascot(string hero, int side) =>
        GameCard.Spotlight(MascotSize, Art(hero, MascotSize * 0.8f))
            .Named("Mascot").At(side * (CoverSize.X + MascotSize) / 2 + side * Metrics.Gap, CoverDrop);

    static SceneObject CategoryButton(Book book, Category category, int index)
    {
        var hue = CoverHues[index % CoverHues.Length];
        var pages = book.Atlas(category);
        string PageOf(int picture) => category.PagePath(book.PagesFolder, index, picture);
        SceneObject[] leaves = [Leaf(pages.ElementAtOrDefault(1), PageOf(2), 1, hue), Leaf(pages.ElementAtOrDefault(0), PageOf(1), -1, hue)];
        // The covers' pictures bob together, on covers that stand still, as the heading's picture swings; then all rest
        // until its next swing.
        var bob = new Sway { Move = new Vector2(0, 7), Period = BobSeconds, Pause = SelectionScreen.HeadingSwing - BobSeconds };
        var button = new ElementManager
        {
            isBoysSelection = book == Book.Boys,
            SelectionIndex = index + 1,
            categoryName = category.Name,
            scrollPanelId = index,
            EffectGroup = leaves,
            IdleEffect = bob,
        };
        var cover = Card($"{category.Name} Button", hue, button.OnClickButton,
            GameCard.Spotlight(320, Art(category.Art, 250).With(bob)).At(0, 48),
            GameCard.Name(category.Name, hue, 56).At(0, 34));
        return new SceneObject("Category", [.. leaves, cover.Sized(CoverSize).At(0, CoverDrop)]).With(button);
    }

    static SceneObject Leaf(string? thumbnail, string page, int side, Hue hue)
    {
        var sheet = new SceneObject("Page", Thumbnail.Frame(out var image)).Sized(LeafSize)
            .With(new Plate(new Hue(Color.White, hue.Washed(0.3f))) { Corner = 28, Lip = 5 },
                new PeepingPage { Image = image, PagePath = page, Thumbnail = thumbnail });
        return new SceneObject("Leaf", sheet.At(side * LeafShift, LeafRise).Turned(-side * LeafTurn));
    }
}

/// <summary>The main menus, and the lists of the colouring books, the glitter game and the neon game.</summary>
public static class MenuScenes
{
    /// <summary>
    /// Reading this makes the recipes but assembles no scene, as each holds only a delegate to its
    /// builder. The main menu's four names share one builder, and so do both names of the glitter
    /// and neon lists. A book's "_Test" scene differs: it opens AllGirls or AllBoys instead of the
    /// categories.
    /// </summary>
    public static IEnumerable<SceneRecipe> All =>
    [
        new("MainSelection", MainMenuScreen.Carousel),
        new("MainSelection_Test", MainMenuScreen.Carousel),
        new("MainSelection_I", MainMenuScreen.Carousel),
        new("MainSelection_II", MainMenuScreen.Carousel),
        new(Book.Girls.CategoryScene, () => BookCategoryScreen.Assemble(Book.Girls, Palette.GirlsBook)),
        new(Book.Girls.CategoryScene + "_Test", BookPagesScreen.AllGirls),
        new($"{Book.Girls.PagesScene}", BookPagesScreen.Girls),
        new(Book.Boys.CategoryScene, () => BookCategoryScreen.Assemble(Book.Boys, Palette.BoysBook)),
        new(Book.Boys.CategoryScene + "_Test", BookPagesScreen.AllBoys),
        new($"{Book.Boys.PagesScene}", BookPagesScreen.Boys),
        new("GlitterSelection", GlitterScreen.Assemble),
        new("GlitterSelection_Test", GlitterScreen.Assemble),
        new("NeonSelection", NeonScreen.Assemble),
        new("NeonSelection_Test", NeonScreen.Assemble),
    ];
}

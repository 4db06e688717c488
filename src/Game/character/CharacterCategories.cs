namespace colvarra;

/// <summary>The categories of the character game. A character's category is the first of these words found in its path.</summary>
public static class CharacterCategories
{
    public static readonly IReadOnlyList<Category> Boys =
    [
        new("Transport", "fire-engine", "transport"),
        new("Aliens", "rocket", "aliens"),
        new("fantasy", "dragon", "fantasy"),
        new("Insects", "lady-beetle", "insects"),
        new("Robots", "robot", "robots"),
        new("Toys", "teddy-bear", "toys"),
        new("Wild_Animals", "lion", "wild-animals"),
    ];

    public static readonly IReadOnlyList<Category> Girls =
    [
        new("Dolls", "dress", "dolls"),
        new("Numbers", "star", "numbers"),
        new("Farm_Animals", "rabbit", "farm-animals"),
        new("Sea_Animals", "tropical-fish", "sea-animals"),
        new("Pets", "cat-face", "pets"),
        new("Princesess", "crown", "princesses"),
        new("Plants", "tulip", "plants"),
        new("Houses", "house-with-garden", "houses"),
    ];

    static NewGameManager State => ServiceManager.Instance.NewGameManager;

    /// <summary>The category that a path names, or "" for none.</summary>
    public static string Of(string path) =>
        Boys.Concat(Girls).FirstOrDefault(category => path.Contains(category.Name, StringComparison.Ordinal))?.Name ?? "";

    /// <summary>The list that a character's way home leads to, in the active variant's form.</summary>
    public static string ListSceneOf(CastMember member) => GameConfigurationManager.Active.SelectionScene(
        Boys.Any(category => category.Name == member.Category) ? "Boys_MagicSelection" : "Selection Scene");

    /// <summary>Has the category's list open on this panel next time.</summary>
    public static void Remember(string category, int panel)
    {
        if (Boys.Any(known => known.Name == category)) State.scrollSnapId_BoysMagicSelection = panel;
        else if (Girls.Any(known => known.Name == category)) State.scrollSnapId_SelectionScene = panel;
    }

    /// <summary>Has the skeletons of the categories' characters parsed on another thread, for figures soon to be made.</summary>
    public static void ReadAhead(IReadOnlyList<Category> categories)
    {
        foreach (var member in CastMember.All.Where(member => categories.Any(category => category.Name == Of(member.Path)))) member.ReadAhead();
    }

    /// <summary>The characters of a category, in the order of the cast.</summary>
    public static IEnumerable<CastMember> Members(Category category) =>
        CastMember.All.Where(member => Of(member.Path) == category.Name);
}

/// <summary>The categories of the colouring books and the glitter game. Saved work is filed under the folder names.</summary>
public static class Catalogue
{
    /// <summary>
    /// PagePath joins the folder to the category's number: category 1 and picture 3 give
    /// "2.flowers/Selection2_3" below the game's folder. Keep the order, spelling and capitals of
    /// these folders, or work already saved is no longer found. Both lists begin with these twelve,
    /// so the numbers agree in both.
    /// </summary>
    static readonly Category[] SharedByGirlsAndGlitter =
    [
        new("Desserts", "cupcake", "desserts") { Folder = "1.Dessert" },
        new("Flowers", "tulip", "flowers") { Folder = "2.flowers" },
        new("Food", "pizza", "food") { Folder = "3.Food" },
        new("Makeup", "lipstick", "makeup") { Folder = "4.Makeup" },
        new("Bags and Shoes", "handbag", "bags-and-shoes") { Folder = "5.shoes&bags" },
        new("Animals", "cat-face", "animals") { Folder = "6.ANIMALS" },
        new("Fashion Dolls", "dress", "fashion-dolls") { Folder = "7.FASHION" },
        new("Fantasy", "castle", "fantasy") { Folder = "8.fantasy" },
        new("Princesses", "crown", "princesses") { Folder = "9.princesses" },
        new("Professions", "woman-cook", "professions") { Folder = "10.professions" },
        new("Sea Animals", "tropical-fish", "sea-animals") { Folder = "11.sea animals" },
        new("Unicorns", "unicorn", "unicorns") { Folder = "12.unicorns" },
    ];

    /// <summary>
    /// These have no folder yet, because their number differs between the lists: Dinosaurs is
    /// "1.Dinosaurs" for the boys and "13.Dinosaurs" for glitter. Static fields are set from top to
    /// bottom, so these must stay above the lists that copy them.
    /// </summary>
    static readonly Category Dinosaurs = new("Dinosaurs", "sauropod", "dinosaurs"), Robots = new("Robots", "robot", "robots");
    static readonly Category Superheroes = new("Superheroes", "man-superhero", "superheroes"), Toys = new("Toys", "teddy-bear", "toys");

    public static readonly IReadOnlyList<Category> GirlsBook =
        [.. SharedByGirlsAndGlitter, new("Christmas", "christmas-tree", "christmas") { Folder = "13.Christmas" }];

    public static readonly IReadOnlyList<Category> BoysBook =
    [
        Dinosaurs with { Folder = "1.Dinosaurs" },
        new("Fantasy", "dragon", "fantasy") { Folder = "2.Fantasy" },
        new("Animals", "lion", "animals") { Folder = "3.Animals" },
        new("Fruits", "watermelon", "fruits") { Folder = "4.Fruites" },
        new("Professions", "man-firefighter", "professions") { Folder = "5.Professions" },
        Robots with { Folder = "6.Robots" },
        new("Space", "rocket", "space") { Folder = "7.Space" },
        Superheroes with { Folder = "8.Superheroes" },
        Toys with { Folder = "9.Toys" },
        new("Transport", "fire-engine", "transport") { Folder = "10.Transport" },
    ];

    /// <summary>
    /// Twelve shared categories and four more, numbered on from 13. Each "with" makes a copy, so
    /// the boys' book keeps its own folders and its own superhero picture, while name and voice
    /// clip stay the same in both.
    /// </summary>
    public static readonly IReadOnlyList<Category> Glitter =
    [
        .. SharedByGirlsAndGlitter,
        Dinosaurs with { Folder = "13.Dinosaurs" },
        Robots with { Folder = "14.Robots" },
        Superheroes with { Folder = "15.Superheroes", Art = "woman-superhero" },
        Toys with { Folder = "16.Toys" },
    ];
}

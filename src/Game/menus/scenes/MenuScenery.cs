/// <summary>What stands in the main menu's meadow. The camera's travel brings each end into view as the list runs out there.</summary>
public static class MenuScenery
{
    /// <summary>Half the screen's height, in world units.</summary>
    public const float HalfHeight = 30;

    static readonly (string Art, float X, float Y, float Size)[] Things =
    [
        ("house-with-garden", -46, -7, 22), ("deciduous-tree", -63, -7, 20), ("rabbit", -39, -21.5f, 7), ("tulip", -52, -21, 5),
        ("tulip", -57, -22, 4), ("castle", 46, -6, 23), ("evergreen-tree", 63, -6, 19), ("hedgehog", 39, -21.5f, 7),
        ("blossom", 51, -21.5f, 4.5f), ("mushroom", 57, -21, 5),
    ];

    public static SceneObject Assemble() => new("Scenery",
    [
        .. Things.Select(thing => Art(thing.Art, thing.Size).At(thing.X, thing.Y)),
        Art("balloon", 9).At(-52, 16),
        Art("kite", 10).At(54, 16),
    ]);
}

/// <summary>One of our own ads: a game of the app, told in a picture and a line for grown-ups.</summary>
public sealed record HouseCard(string Title, string Art, Hue Hue)
{
    /// <summary>In the order in which the network serves them.</summary>
    public static readonly HouseCard[] All =
    [
        new("Have you tried Neon Paint?", "neon-heart", Palette.Night),
        new("Spray a stencil picture!", "spray-tin", Palette.Stencil),
        new("Sparkle with glitter!", "gem-stone", Palette.Glitter),
        new("Colour the dino book!", "t-rex", Palette.BoysBook),
        new("Paint a unicorn!", "unicorn", Palette.GirlsBook),
    ];

    /// <summary>The card that an ad carries.</summary>
    public static HouseCard Of(Ad ad) => All[ad.Creative % All.Length];
}

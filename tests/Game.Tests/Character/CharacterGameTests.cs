using System.Text.Json;

namespace Game.Tests.Character;

public sealed class CharacterGameTests
{
    public static TheoryData<string> Cast => [.. JsonSerializer.Deserialize<string[]>(
        File.ReadAllBytes(Path.Combine(Driver.Artifacts, "content/resources/characters/cast.json")))!];

    [Theory]
    [MemberData(nameof(Cast))]
    public void Every_character_is_played_from_its_tile_through_painting_and_its_walk_and_home(string path)
    {
        using var app = TestApp.AtMainMenu();
        var member = new CastMember(path);
        var isBoys = CharacterCategories.Boys.Any(category => category.Name == member.Category);
        var (list, categories) = isBoys ? ("Boys_MagicSelection", CharacterCategories.Boys) : ("Selection Scene", CharacterCategories.Girls);
        app.GoTo(list).TurnTo(categories.ToList().FindIndex(category => category.Name == member.Category));

        app.Tap(TileOf(app, member)).WaitForScene(CharacterTile.PaintScene).Tap("Fill");
        var painter = app.Find<ColvarraManager>();
        foreach (var part in member.Sheet.PaintOrder)
        {
            app.WaitUntil(() => painter.Figure.IsSettled && painter.Parts[painter.ShapeIndex] == part);
            app.TapAt(PartPoints.On(painter, part)).WaitUntil(() => File.Exists(app.PathOf(PartFiles.RecordPath(member, part))), seconds: 2);
        }
        app.WaitForScene(ColvarraManager.AnimationScene);

        var walker = app.Find<CharacterAnimator>();
        Assert.All(member.Sheet.PaintOrder, part => Assert.True(walker.Figures.All(figure => figure.IsWearing(part)), part));
        Assert.Equal(Math.Max(1, member.Sheet.Number), walker.Figures.Count);

        app.Tap("Home").WaitForScene(list);
        var tile = TileOf(app, member).FindBelow<CharacterFigure>().Single();
        Assert.All(member.Sheet.PaintOrder, part => Assert.True(tile.IsWearing(part), part));
    }

    [Theory]
    [InlineData(GameName.GirlsMagic, GameConfiguration.ConfigurationType.BaseLine, "Selection Scene", "Dolls")]
    [InlineData(GameName.BoysMagic, GameConfiguration.ConfigurationType.BaseLine, "Boys_MagicSelection", "Transport")]
    [InlineData(GameName.GirlsMagic, GameConfiguration.ConfigurationType.VariantA, "Selection Scene_Test", "Dolls")]
    [InlineData(GameName.BoysMagic, GameConfiguration.ConfigurationType.VariantA, "Boys_MagicSelection_Test", "Transport")]
    public void The_main_menu_opens_each_character_list_on_its_first_category(
        GameName game, GameConfiguration.ConfigurationType variant, string scene, string firstCategory)
    {
        using var app = TestApp.AtMainMenu(variant).OpenGame(game).Wait(1);

        Assert.Equal(scene, app.Scene);
        var shown = app.Runtime.Scenes.FindAll<CharacterTile>().Where(tile => App.Screen.Bounds.Contains(tile.Owner.WorldRect.Centre));
        Assert.All(shown, tile => Assert.Equal(firstCategory, tile.Member.Category));
        Assert.NotEmpty(shown);
    }

    static SceneObject TileOf(TestApp app, CastMember member) =>
        app.Runtime.Scenes.FindAll<CharacterTile>().Single(tile => tile.Member == member).Owner;
}

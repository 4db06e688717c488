using static SelectionScreen;

namespace colvarra;

/// <summary>The character lists: a panel for each category, with a tile for each of its characters, painted as far as the child got.</summary>
public static class CharacterSelectionScreen
{
    /// <summary>Characters stand taller than they are wide; the tile leaves room around them.</summary>
    const float TileAspect = 0.8f;

    /// <summary>In two rows a tile may widen so far, and no further, that its figure does not look lost in it.</summary>
    const float WidestTile = 1.5f;

    const float FigureInset = 18;

    public static SceneObject Girls() => Assemble(GameName.GirlsMagic, CharacterCategories.Girls, Palette.GirlsCharacters);

    public static SceneObject Boys() => Assemble(GameName.BoysMagic, CharacterCategories.Boys, Palette.BoysCharacters);

    static SceneObject Assemble(GameName game, IReadOnlyList<Category> categories, Hue hue)
    {
        List<SelectionAnimation> panels = [];
        var paintOrWatch = DrawOrAnimatePanel.Build();
        var asking = paintOrWatch.Get<DrawOrAnimatePanel>();
        return Build(game, hue, Backdrops.Spotted(hue), categories.Select((category, index) => PanelOf(category, index, hue, panels, asking)), out var list,
                screen: CharacterScenes.GameScreen)
            .Setting(scene =>
            {
                var settings = SwitchHandler.Build(App.Preferences, App.Audio, out var opener);
                var bar = scene.Subtree().First(part => part.Name == "Top Bar");
                bar.Add(Spacer());
                bar.Add(opener);
                var content = scene.Subtree().First(part => part.Name == "Content");
                content.Add(paintOrWatch);
                content.Add(settings);
                scene.With(new ChangeTexturesSlowly { selectionAnimation = panels, List = list, Preferences = App.Preferences });
            });
    }

    static SceneObject PanelOf(Category category, int index, Hue hue, List<SelectionAnimation> panels, DrawOrAnimatePanel asking)
    {
        List<SceneObject> tiles = [.. CharacterCategories.Members(category).Select((member, place) => TileOf(member, index, place, hue, asking))];
        var popping = new SelectionAnimation { ListOfSelection = tiles };
        panels.Add(popping);
        return CategoryPanel(category, hue,
            Area("Grid", tiles).With(new CastRows(TileAspect, WidestTile), popping));
    }

    static SceneObject TileOf(CastMember member, int category, int place, Hue hue, DrawOrAnimatePanel asking)
    {
        // The figures stand still in their tiles: each drawn afresh in every frame, they cost the list a whole core.
        var figure = changeVexilTextures.Show(member, App.Clock, App.Log, out var shown).Inset(FigureInset);
        shown.AnimationSceneApply();
        var background = member.Sheet.BackgroundColor;
        return Tile(member.Name, hue, null,
                Area("Background").Inset(10).With(new Drawing((painter, rect) => painter.Box(rect, background.WithAlpha(0.35f), 20))),
                figure)
            .With(new CharacterSelection
            {
                Member = member,
                catagorySelectionId = category,
                characterSelectionId = place,
                PaintOrWatch = asking,
                Preferences = App.Preferences,
            });
    }
}

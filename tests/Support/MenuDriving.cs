using static GameConfiguration;

namespace Support;

/// <summary>Finds the way through the menus by taps and swipes, in any variant. Categories and pictures count from 1.</summary>
public static class MenuDriving
{
    const int MostSwipes = 40;
    const float RestSeconds = 1.5f;

    extension(TestApp app)
    {
        /// <summary>From the main menu to a game's first scene.</summary>
        public TestApp OpenGame(GameName game)
        {
            var card = app.Wait(RestSeconds).Find($"{game}");
            app.BringIntoView(card).Tap(card);
            if (!LoadingTransition.Instance.CanvasGroup.BlocksPointer) app.Wait(RestSeconds).Tap(card);
            return app.WaitForScene(MainSelection.SceneOf(game));
        }

        /// <summary>From the main menu to the tiles of a category of a colouring book or the glitter game.</summary>
        public TestApp OpenCategory(GameName game, int category)
        {
            var list = app.OpenGame(game).TurnTo(category - 1).Find<SelectionSnap>();
            if (game == GameName.GlitterPaint || GameConfigurationManager.Active.configurationType == ConfigurationType.VariantA)
                return app;

            app.Tap(list.Panels[category - 1].FindBelow<Button>().First().Owner);
            return app.WaitForScene($"{(game == GameName.BoysColoring ? Book.Boys : Book.Girls).PagesScene}").Wait(RestSeconds);
        }

        /// <summary>From the main menu to the paint screen of a colouring book or the glitter game.</summary>
        public TestApp OpenPicture(GameName game, int category, int picture) => app.OpenCategory(game, category)
            .TapPicture(category, picture)
            .WaitForScene(game == GameName.GlitterPaint ? GridImagePartGlitter.PaintScene : Book.PaintScene);

        public TestApp TapPicture(int category, int picture)
        {
            var tile = app.TileOf(category, picture).Owner;
            return app.BringIntoView(tile).Tap(tile);
        }

        public PageTile TileOf(int category, int picture) =>
            app.Runtime.Scenes.FindAll<PageTile>().Single(tile => tile.mPath.EndsWith($"/Selection{category}_{picture}", StringComparison.Ordinal));

        /// <summary>Turns a selection list with its arrows to a panel, from 0, and lets its tiles appear.</summary>
        public TestApp TurnTo(int panel)
        {
            var list = app.Wait(0.5f).Find<SelectionSnap>();
            for (var taps = 0; list.TargetPanel != panel && taps < MostSwipes; taps++) app.Tap(list.TargetPanel < panel ? "Next" : "Previous");
            return app.Wait(RestSeconds);
        }

        /// <summary>Swipes until the middle of the object can be tapped.</summary>
        public TestApp BringIntoView(SceneObject item)
        {
            var screen = app.Runtime.Screen.Bounds;
            for (var swipes = 0; swipes < MostSwipes; swipes++)
            {
                var place = item.WorldRect.Centre;
                if (screen.Contains(place) && app.Runtime.Ui.ObjectAt(place) == item) return app;
                var sideways = MathF.Abs(place.X - screen.Centre.X) > screen.Width * 0.4f;
                var towards = Vector2.Normalize((place - screen.Centre) * (sideways ? Vector2.UnitX : Vector2.UnitY));
                var end = screen.Centre - towards * screen.Height / 4;
                app.Drag(screen.Centre, end, end, end).Wait(0.6f);
            }
            throw new InvalidOperationException($"'{item}' cannot be reached.");
        }
    }
}

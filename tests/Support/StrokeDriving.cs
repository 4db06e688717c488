using Ostrelle.Frescalo.Logic;

namespace Support;

/// <summary>Finds the way to the neon and chalk screens and draws on them, by taps and drags.</summary>
public static class StrokeDriving
{
    const float RestSeconds = 1.5f;

    extension(TestApp app)
    {
        public GameManager Screen => app.Find<GameManager>();

        /// <summary>From the main menu to a neon picture; category and picture count from 1.</summary>
        public TestApp OpenNeonPicture(int category, int picture)
        {
            app.OpenGame(GameName.NenoPaint).TurnTo(category - 1);
            return app.TapTile(app.NeonTile(category, picture)).WaitForScene("Neon_Paint").Wait(RestSeconds);
        }

        /// <summary>From the main menu to a chalk picture, counted from 0 as their files are.</summary>
        public TestApp OpenChalkPicture(int picture)
        {
            app.OpenGame(GameName.NenoPaint).TurnTo(app.Find<SelectionSnap>().Panels.Count - 1);
            return app.TapTile(app.ChalkTile(picture)).WaitForScene("Chack_Paint").Wait(RestSeconds);
        }

        public NeonSelectionPart NeonTile(int category, int picture) => app.Runtime.Scenes.FindAll<NeonSelectionPart>()
            .Single(tile => !tile.isChack && tile.mPath.EndsWith($"/Selection{category}_{picture}", StringComparison.Ordinal));

        public NeonSelectionPart ChalkTile(int picture) =>
            app.Runtime.Scenes.FindAll<NeonSelectionPart>().Single(tile => tile.isChack && tile.mPath == $"Chalk/Chalk{picture}");

        public TestApp TapTile(NeonSelectionPart tile) => app.BringIntoView(tile.Owner).Tap(tile.Owner);

        /// <summary>A point of the drawing area, in fractions of it from its lower left.</summary>
        public Vector2 OnDrawing(float x, float y) => app.Find("Drawing").WorldRect.At(new Vector2(x, y));

        /// <summary>Draws through points of the drawing area, given in fractions of it.</summary>
        public TestApp DrawThrough(params (float X, float Y)[] points) =>
            app.Drag([.. points.Select(point => app.OnDrawing(point.X, point.Y))]).Frames(2);

        /// <summary>Chooses a tool from the tool panel, which the tool button opens.</summary>
        public TestApp ChooseTool(string name) => app.PaintWith(name);

        /// <summary>The world point of the drawing at a screen point.</summary>
        public Vector2 WorldAt(Vector2 screen) => app.Screen.drawCamera.ScreenToWorld(screen);
    }
}

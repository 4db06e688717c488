using colvarra;

namespace Game.Tests.Character;

/// <summary>The painting scene opened on the kitten, whose parts the tests paint.</summary>
static class KittenPainting
{
    public static readonly CastMember Kitten = new("Pets/Kitten");

    /// <summary>Opens the painting scene, from the main menu of a new app unless one is given.</summary>
    public static TestApp Painting(TestApp? app = null)
    {
        app ??= TestApp.AtMainMenu();
        SelectedCharacter.Current = Kitten;
        return app.GoTo(CharacterSelection.PaintScene);
    }

    public static ColvarraManager Painter(TestApp app) => app.Find<ColvarraManager>();
}

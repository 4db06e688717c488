/*
 * Opens each listed scene by name in an app of its own, one theory case for each name. A case
 * passes when that scene is the active one, shows a Home button unless it is a main menu, and has
 * logged no errors. The list is kept by hand, so a scene newly loaded by name is covered only once
 * it is added here.
 */
namespace Game.Tests.Menus;

public sealed class SceneNamesTests
{
    // Every scene that the app's code loads by name.
    public static TheoryData<string> Named =>
    [
        "MainSelection", "MainSelection_Test", "MainSelection_I", "MainSelection_II", "GlitterSelection", "GlitterSelection_Test",
        "Full_PaintGlitterN", "NeonSelection", "NeonSelection_Test", "Neon_Paint", "Chack_Paint", "PrincessSelectionOneScene",
        "PrincessSelectionOneScene_Test", "Boys_FullPaintSelection", "Boys_FullPaintSelection_Test", "Full_Paint",
        "PrincessSubSelection", "PrincessSubSelection_Test", "BoysColoringSubSelection", "StencilSelection", "Stencil_Paint",
        "Selection Scene", "Selection Scene_Test", "Boys_MagicSelection", "Boys_MagicSelection_Test", "Colvarra Scene",
        "CharacterAnimation", "SubSelection", "SubMainSelection", "Magic_Paint", "PrincessSelection", "PageSelect", "AllInOne",
        "PrincessSelectionOnescene", "PrincessSelectionOnescene_Test", "Model_Paint",
    ];

    [Theory]
    [MemberData(nameof(Named))]
    public void A_scene_that_is_named_opens_and_has_a_home_button(string scene)
    {
        using var app = TestApp.In(scene);

        // The comparison is case-sensitive, and has to be: PrincessSelectionOneScene and
        // PrincessSelectionOnescene are both in the list.
        Assert.Equal(scene, app.Scene);
        // The main menus are home.
        if (!scene.StartsWith("MainSelection", StringComparison.Ordinal)) Assert.True(app.Shows("Home"), $"{scene} has no way home");
        Assert.Empty(app.Errors);
    }
}

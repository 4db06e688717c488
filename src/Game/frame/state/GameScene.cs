/// <summary>What a navigation button can lead to. A member's name is the scene's name.</summary>
public enum GameScene
{
    MainSelection = 1,
    Neon_Paint = 2,
    Chack_Paint = 3,
    Stencil_Paint = 4,
    StencilSelection = 5,
    GlitterSelection = 6,
    LoadingScene = 7,
    MagicSelectionScene = 8,
    PrincessSelectionOnescene = 11,
    Full_Paint = 12,
    PrincessSelection = 15,
    PrincessSubSelection = 16,
    BoysGamePaint = 17,
    MagicBoysGamePaint = 18,
    Non = 22,
    Boys_FullPaintSelection = 23,
}

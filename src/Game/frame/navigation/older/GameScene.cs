namespace Drello;

/// <summary>What a navigation button of the older screens can lead to. A member's name is the scene's name.</summary>
public enum GameScene
{
    PrincessSelection = 0,
    PrincessSubSelection = 1,
    SubSelection = 2,
    GamePlay = 3,
    Stencil_Paint = 4,
    Full_Paint = 5,
    Neon_Paint = 6,
    Chack_Paint = 7,
    PrincessFullPaint = 12,
    Non = 13,
    Full_PaintGlitter = 14,
}

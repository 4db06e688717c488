/// <summary>The games. The names are sent as analytics values and are part of preference keys.</summary>
public enum GameName
{
    none = 0,
    BoysMagic = 1,
    GirlsMagic = 2,
    BoysColoring = 3,
    GirlsColoring = 4,
    GlitterPaint = 5,
    NenoPaint = 6,
    StencilPaint = 7,
    AllInOne = 8,
}

/// <summary>How many pictures or characters each game ships with.</summary>
public static class PictureCounts
{
    public const int BoysColoring = 200, GirlsColoring = 260, Glitter = 144, Neon = 90, Stencil = 50, Characters = 50;
}

namespace Theme;

/// <summary>What lies over what. A camera that draws straight onto the screen has order 0.</summary>
public static class CanvasOrder
{
    public const int Backdrop = -10, Screen = 10, Banner = 20, Capture = 30, Parents = 40, Gate = 50, Notice = 55, Loading = 60, Interstitial = 70;
}

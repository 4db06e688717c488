/// <summary>The older splash under its other name; it behaves as <see cref="Drello.Splash"/> in every way.</summary>
public sealed class SplashDrello : Drello.Splash;

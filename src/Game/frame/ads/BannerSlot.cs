/// <summary>A banner asked for at a place and of a kind; its ad arrives when it has loaded.</summary>
public sealed class BannerSlot(AdPosition position, bool isAdaptive)
{
    public AdPosition Position { get; } = position;
    public bool IsAdaptive { get; } = isAdaptive;
    public Ad? Ad { get; set; }
}

namespace Drello;

/// <summary>Tells the older grids of its scene which book their pictures come from, before any of them is built.</summary>
public sealed class BookSide : Component
{
    public bool IsBoys { get; init; }

    protected override void WhenWoken() => ServiceManager.Instance.NewGameManager.isFullPaintBoyScene = IsBoys;
}

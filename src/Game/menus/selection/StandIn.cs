/// <summary>
/// Shows its object's picture only while the tile of its place has not come or is still growing in: a stand-in that
/// went on twinkling under a tile would be drawn again in every frame for nothing that can be seen.
/// </summary>
public sealed class StandIn : Component
{
    /// <summary>The tile that takes the place, once it is there.</summary>
    public required Func<SceneObject?> Tile { get; init; }

    protected override void EachFrame()
    {
        var covered = Tile() is { IsLive: true } tile && tile.Scale.X >= CategoryGrid.ShownScale;
        foreach (var child in Owner.Children) child.Active = !covered;
    }
}

namespace Dabrimo.Controllers;

/// <summary>What a canvas makes heard: a page that opens fresh or is cleared, an undo and a redo.</summary>
public sealed record CanvasSounds(Action Cleared, Action Undone, Action Redone)
{
    /// <summary>A canvas that makes no sound, as one made outside a paint screen.</summary>
    public static CanvasSounds None { get; } = new(static () => { }, static () => { }, static () => { });
}

namespace Tidewell;

/// <summary>A page of the boys' book.</summary>
public sealed class GridImagePart : BookTile
{
    public override void OnCompleteAction() => OpenPage(Book.Boys, nameof(GameName.BoysColoring));
}

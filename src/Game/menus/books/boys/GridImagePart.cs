namespace Tidewell;

/// <summary>A page of the boys' book.</summary>
public sealed class GridImagePart : BookTile
{
    protected override bool TellsThumbnail => true;

    public override void OnCompleteAction() => OpenPage(Book.Boys, nameof(GameName.BoysColoring));
}

/// <summary>A glitter picture. Its <see cref="PictureTile.SelectionId"/> is the category, from 0.</summary>
public sealed class GridImagePartGlitter : PageTile
{
    public const string PaintScene = "Full_PaintGlitterN";

    public override void OnCompleteAction()
    {
        State.scrollSnapId_GlitterSelection = State.catagorySelectionId = SelectionId;
        Open(PaintScene, $"Princess_{SelectionId}_{ImageId}");
    }
}

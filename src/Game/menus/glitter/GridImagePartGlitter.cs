using Dabrimo.Canvas.Configs;

/// <summary>A glitter picture. Its <see cref="PictureTile.SelectionId"/> is the category, from 0.</summary>
public sealed class GridImagePartGlitter : PageTile
{
    public const string PaintScene = "Full_PaintGlitterN";

    public override void OnCompleteAction()
    {
        State.scrollSnapId_GlitterSelection = State.catagorySelectionId = SelectionId;
        Open(PaintScene, $"Princess_{SelectionId}_{ImageId}");
    }

    /// <summary>The page, with its outline and areas taken from where the tile's grid keeps its pictures.</summary>
    public PageConfigSO LoadRegions()
    {
        var grid = Owner.FindAbove<SubSelectionPartGlitter>();
        var picture = grid is null ? mPath : $"{grid.Path}{grid.current + 1}_{ImageId}";
        var outline = App.Resources.Bitmap(picture + ".outline");
        return new PageConfigSO
        {
            streamingAssetPath = mPath,
            LocalImage = new LocalImage(outline, App.Resources.Bitmap(picture + ".regions")),
            outline = outline,
        };
    }

    protected override PageConfigSO PageToHandOver() => LoadRegions();
}

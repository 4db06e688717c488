/// <summary>The pictures of one glitter category. They are built the first time that their panel is chosen.</summary>
public sealed class SubSelectionPartGlitter : CategoryGrid
{
    public const int PictureCount = 9;

    const string PagesFolder = "GlitterPaint";

    /// <summary>Its first child receives the tiles.</summary>
    public required SceneObject Panels { get; init; }

    /// <summary>The tile template.</summary>
    public required SceneObject pGridPart { get; init; }

    /// <summary>Where the grid's pictures are: the category's number and the picture's follow it.</summary>
    public string Path => $"{PagesFolder}/{Catalogue.Glitter[Math.Clamp(current, 0, Catalogue.Glitter.Count - 1)].Folder}/Selection";

    /// <summary>A build is under way.</summary>
    public bool isRunning { get; private set; }

    protected override float Stagger => 0;

    public override void Load(int index) => Spawn(index);

    public void Spawn(int index)
    {
        App.Log($"SpawnGrid : {index}");
        Run(SpawnGrid(Math.Clamp(index, 0, Catalogue.Glitter.Count - 1)));
    }

    protected override void WhenEnabled() => PageTile.ResetFirstTool();

    Routine SpawnGrid(int selectionIndex)
    {
        App.Log($"Spawn Grig Glitter SelectionIndex : {selectionIndex}");
        App.Log($"isRunning : {isRunning}");
        App.Log($"IsSelectionLoaded : {IsSelectionLoaded}");
        if (!isRunning && !IsSelectionLoaded)
        {
            (isRunning, pGridPart.Active) = (true, false);
            for (var picture = 1; picture <= PictureCount; picture++)
            {
                AddTile(selectionIndex, picture);
                yield return Wait.EndOfFrame;
            }
            (isRunning, IsSelectionLoaded) = (false, true);
            App.Log("IsSelectionLoaded Glitter : ");
        }
        StartEffect();
    }

    void AddTile(int category, int picture)
    {
        var item = Panels.Named($"Panel{picture}").Children[0].Add(pGridPart.Copy().Scaled(0).Giving(out GridImagePartGlitter tile));
        tile.mPath = Catalogue.Glitter[category].PagePath(PagesFolder, category, picture);
        tile.icon = App.Resources.Bitmap(tile.mPath + ".icon");
        (tile.SelectionId, tile.ImageId) = (category, picture);
        Items.Add(item);
        item.Active = true;
    }
}

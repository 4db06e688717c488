using StencilGame;

// The stencil build of the combined grid: one tile per stencil picture of the grid's list.
public sealed partial class SubSelectionPart
{
    /// <summary>The first this many tiles go into <see cref="GridParent"/>, the rest into <see cref="GridParent2"/>.</summary>
    const int FirstRow = 3;

    /// <summary>The list index given to every tile.</summary>
    public int currentSelection { get; init; }

    /// <summary>The pictures to show; read from the list's folder when the grid is made, so the first build has them all.</summary>
    public IReadOnlyList<PaintableImage> StencilShape { get; private set; } = [];

    public static IReadOnlyList<string> StencilShapeFolderName => StencilLibrary.StencilShapeFolderName;

    public Routine LoadStencilShapeFromResource(int index)
    {
        StencilShape = StencilLibrary.Group.StencilImgGroup.ElementAtOrDefault(index)?.paintableImages ?? [];
        yield return Wait.NextFrame;
    }

    public Routine SpawnStencilShape()
    {
        if (!IsSelectionLoaded)
        {
            IsSelectionLoaded = true;
            Items = [];
            ImgPrefeb.Active = false;
            foreach (var (k, record) in StencilShape.Index())
            {
                var tile = ImgPrefeb.Copy().Giving(out ImageContainer container);
                (k < FirstRow ? GridParent : GridParent2 ?? GridParent)!.Add(tile);
                container.ListIndex = currentSelection;
                container.SetUp(record.SelectionImg, k, currentSelection);
                tile.Scale = Vector2.Zero;
                tile.Active = true;
                Items.Add(tile);
            }
            yield return Wait.Seconds(0.001f);
        }
        StartEffect();
    }

    partial void LoadStencils()
    {
        if (StencilShape.Count == 0) StencilShape = StencilLibrary.Group.StencilImgGroup.ElementAtOrDefault(current)?.paintableImages ?? [];
        App.Log($"index b: {current}");
        Run(SpawnStencilShape());
    }

    partial void StartStencils()
    {
        Run(LoadStencilShapeFromResource(current));
        if (current != 2) return;
        ServiceManager.Instance.NewGameManager.categoryName = "Halloween";
        Run(SpawnStencilShape());
    }
}

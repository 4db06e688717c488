namespace Ostrelle.Frescalo.Logic;

/// <summary>Holds every stroke and stamp drawn on one shape, and the colours and draw orders of the shape's parts.</summary>
public sealed class DrawingContents : Component
{
    public Dictionary<string, Color> shapePartsColors { get; } = [];
    public Dictionary<string, int> shapePartsSortingOrder { get; } = [];

    /// <summary>The draw order of the newest stroke or stamp.</summary>
    public int currentSortingOrder { get; set; }

    /// <summary>The draw order of the part filled last.</summary>
    public int lastPartSortingOrder { get; set; }

    public History History => Owner.Get<History>();

    /// <summary>A new stroke or stamp lies over everything drawn or filled before it.</summary>
    public int NextObjectOrder()
    {
        currentSortingOrder++;
        if (lastPartSortingOrder >= currentSortingOrder) currentSortingOrder = lastPartSortingOrder + 1;
        return currentSortingOrder;
    }
}

namespace Dabrimo.Tools.CustomFilters.Logic;

/// <summary>The newest point gets one material and all the others another: a line with a bright head.</summary>
public sealed class SetDifferentMaterials : FilterWithNextNode
{
    public required BrushMaterial FirstPointMaterial { get; init; }
    public required BrushMaterial RemainingPointsMaterial { get; init; }

    protected override bool FilterBody(BrushContext context)
    {
        var first = true;
        for (var node = context.Points.Last; node is not null; node = node.Previous)
        {
            node.Value.Material = first ? FirstPointMaterial : RemainingPointsMaterial;
            first = false;
        }
        return true;
    }
}

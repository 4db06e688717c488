namespace Dabrimo.Tools;

/// <summary>
/// A node that passes the context on when its body says so. Finalizers run after the deeper nodes, so they tidy up in
/// reverse order.
/// </summary>
public abstract class FilterWithNextNode : IFilter
{
    public IFilter? NextFilter { get; set; }

    public void Apply(BrushContext context)
    {
        if (context.Points.Count == 0 && context.BasePoints.Count == 0) App.Log("No points in brush context");
        if (FilterBody(context)) NextFilter?.Apply(context);
        FilterFinalizer(context);
    }

    /// <returns>False stops the chain for this run.</returns>
    protected abstract bool FilterBody(BrushContext context);

    protected virtual void FilterFinalizer(BrushContext context) { }
}

/// <summary>A node that works on the points that are not yet on the canvas, in the lists that it is set to.</summary>
public abstract class PointFilter : FilterWithNextNode
{
    public PointType PointType { get; init; } = PointType.InterpolatedPoint;

    // Walked here rather than through a callback, so that a line in progress allocates nothing.
    protected sealed override bool FilterBody(BrushContext context)
    {
        if ((PointType & PointType.BasePoint) != 0) Walk(context, context.BasePoints);
        if ((PointType & PointType.InterpolatedPoint) != 0) Walk(context, context.Points);
        return true;
    }

    void Walk(BrushContext context, LinkedList<Point> list)
    {
        for (var node = list.Last; node is not null && BrushContext.IsUncopied(node.Value); node = node.Previous) Change(context, node.Value);
    }

    protected abstract void Change(BrushContext context, Point point);
}

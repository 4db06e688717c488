namespace Platform.Ui;

/// <summary>A component that takes part in laying out a canvas, which happens in every frame before it is drawn.</summary>
public interface ILayoutStep
{
    /// <summary>The place to give the children their cells. <paramref name="rect"/> is the object's own.</summary>
    void BeforeChildren(Rect rect) { }

    /// <summary>The place to size the object to what it holds.</summary>
    void AfterChildren(Rect rect) { }
}

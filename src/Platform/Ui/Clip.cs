namespace Platform.Ui;

/// <summary>Confines drawing and the pointer to its object's rectangle. Round corners cost more than square ones.</summary>
public sealed class Clip(float cornerRadius = 0) : DrawingEffect
{
    protected internal override bool Begin(Painter painter, Rect rect)
    {
        painter.Clip(rect, cornerRadius);
        return true;
    }
}

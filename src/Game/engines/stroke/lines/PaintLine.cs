/*
 * Animates one two-point line: the first point stays where it began while the second eases towards
 * its target and the end width eases towards its own. The setters only store values, so they come
 * first; Begin then writes both points to the renderer and starts the motion. EachFrame moves the
 * far end until position and width have both settled, after which it returns at once.
 */
namespace Ostrelle.Frescalo.Logic;

/// <summary>A drip that runs down from a stroke and narrows as it settles.</summary>
public sealed class PaintLine : Component
{
    /// <summary>Closer than this the drip counts as settled, and stops changing.</summary>
    const float Settled = 0.002f;

    public LineRenderer lineRenderer => Owner.Get<LineRenderer>();
    public required Clock Clock { get; init; }
    public bool isLerping { get; private set; }
    public float startWidth { get; private set; }
    public float endWidth { get; private set; }
    public float targetWidth { get; private set; }
    public float widthLerpSpeed { get; private set; }
    public float moveLerpSpeed { get; private set; }
    public Vector2 firstPoint { get; private set; }
    public Vector2 secondPoint { get; private set; }
    public Vector2 targetPoint { get; private set; }

    public void SetWidthDetails(float start, float target) => (startWidth, endWidth, targetWidth) = (start, start, target);

    public void SetPointsDetails(Vector2 first, Vector2 target) => (firstPoint, secondPoint, targetPoint) = (first, first, target);

    public void SetMoveLerpSpeed(float speed) => moveLerpSpeed = speed;

    public void SetWidthLerpSpeed(float speed) => widthLerpSpeed = speed;

    public LineRenderer GetLineRenderer() => lineRenderer;

    public void Begin()
    {
        lineRenderer.SetPositions([firstPoint, secondPoint]);
        (lineRenderer.StartWidth, lineRenderer.EndWidth) = (startWidth, endWidth);
        isLerping = true;
    }

    protected override void EachFrame()
    {
        if (!isLerping) return;
        var seconds = Clock.Delta;
        // The clamped fraction is taken of the distance still left, so the drip slows as it falls
        // and cannot overshoot: speed 6 with a 0.02 second frame covers 12% of the rest.
        secondPoint = Vector2.Lerp(secondPoint, targetPoint, Maths.Clamp01(moveLerpSpeed * seconds));
        endWidth = float.Lerp(endWidth, targetWidth, Maths.Clamp01(widthLerpSpeed * seconds));
        lineRenderer.SetPosition(1, secondPoint);
        (lineRenderer.StartWidth, lineRenderer.EndWidth) = (startWidth, endWidth);
        // Both must come within the limit, since one speed may finish before the other.
        isLerping = Vector2.Distance(secondPoint, targetPoint) > Settled || MathF.Abs(endWidth - targetWidth) > Settled;
    }
}

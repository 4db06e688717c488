/*
 * Small nodes that edit a context's point lists on the way from input to painting: they drop,
 * clone or recolour points, or set the status that decides how a point is treated later.
 * RenderSwatch paints a ReadyToApply point for good and shows a Temporary one only in passing. The
 * types sit in two namespaces that differ by one letter, Filter and Filters, so a using for one
 * does not bring in the other.
 */
namespace Dabrimo.Tools.Filter.ChangePoint
{
    /// <summary>Drops an input position that is closer than the spacing to the one before, and stops there.</summary>
    public sealed class IgnorePositionsCloseThanSpacing : FilterWithNextNode
    {
        public SpacingProperty Spacing { get; set; } = 4f;

        /// <summary>
        /// Keeps is public so that SplineInterpolator can ask the same question without linking
        /// this node into a chain.
        /// </summary>
        protected override bool FilterBody(BrushContext context) => Keeps(context);

        /// <summary>False when the newest position was dropped.</summary>
        public bool Keeps(BrushContext context)
        {
            if (context.BasePoints.Last is not { Previous: { } previous } newest || context.Points.Count < 2) return true;
            // With a spacing of 4, a position 3 pixels on is dropped and one exactly 4 on stays.
            // The next is measured from the same earlier position, so slow movement adds up until
            // it passes.
            if (Vector2.Distance(newest.Value.Position, previous.Value.Position) >= Spacing.For(context.LineConfig)) return true;
            context.RemoveLast(context.BasePoints);
            return false;
        }
    }

    public sealed class RemoveAllTempPoints : FilterWithNextNode
    {
        protected override bool FilterBody(BrushContext context)
        {
            context.RemoveAllTemporaryPoints();
            return true;
        }
    }

    public sealed class RemoveAppliedPointsExceptLast : FilterWithNextNode
    {
        public PointType PointType { get; init; } = PointType.InterpolatedPoint;

        protected override bool FilterBody(BrushContext context)
        {
            // The last applied point stays because the interpolators measure their next step from
            // the end of Points.
            context.RemoveAllAppliedPointsExceptLast(PointType);
            return true;
        }
    }

    public sealed class RemoveDuplicateLastInputPositions : FilterWithNextNode
    {
        const float Same = 1e-5f;

        protected override bool FilterBody(BrushContext context)
        {
            // Unlike IgnorePositionsCloseThanSpacing, this lets the chain run on after dropping a
            // position.
            if (context.BasePoints.Last is { Previous: { } previous } newest
                && Vector2.Distance(newest.Value.Position, previous.Value.Position) < Same)
                context.RemoveLast(context.BasePoints);
            return true;
        }
    }

    /// <summary>What a line's newest input position is, among first, middle and last.</summary>
    [Flags]
    public enum PointState
    {
        FirstPoint = 1,
        MiddlePoints = 2,
        LastPoint = 4,
    }

    public sealed class SetLastBasePointStatus : FilterWithNextNode
    {
        public PointStatus PointStatus { get; init; } = PointStatus.ReadyToApply;
        public PointState PointState { get; init; } = PointState.FirstPoint | PointState.MiddlePoints | PointState.LastPoint;

        protected override bool FilterBody(BrushContext context)
        {
            // First is tested before last, so a position that is both counts as FirstPoint, and a
            // filter set to LastPoint alone leaves it untouched.
            var state = context.IsFirstPointInLine ? PointState.FirstPoint
                : context.IsLastPointInLine ? PointState.LastPoint : PointState.MiddlePoints;
            if ((PointState & state) != 0 && context.BasePoints.Last is { } newest) newest.Value.Status = PointStatus;
            return true;
        }
    }
}

namespace Dabrimo.Tools.Filters.ChangePoint
{
    public sealed class CloneLastBasePointToPoints : FilterWithNextNode
    {
        protected override bool FilterBody(BrushContext context)
        {
            // A point owns a single list node and cannot stand in two lists, so Points gets a
            // clone and the input position stays in BasePoints.
            if (context.BasePoints.Last is { } newest) context.Append(context.Points, context.CloneAsNormal(newest.Value));
            return true;
        }
    }

    /// <summary>Shows the line's first position at once, and paints it once a second one has come.</summary>
    public sealed class DrawFirstPoint : FilterWithNextNode
    {
        protected override bool FilterBody(BrushContext context)
        {
            // BasePointId is -1 for anything but a base point, so 0 matches only the line's first
            // input position, and nothing once that has been trimmed away.
            if (context.BasePoints.First is { Value: { BasePointId: 0 } first } && (first.Status & PointStatus.CopiedToCanvas) == 0)
                first.Status = context.BasePoints.Count < 2 ? PointStatus.Temporary : PointStatus.ReadyToApply;
            return true;
        }
    }

    public sealed class SetFixedAlpha : PointFilter
    {
        public float Alpha { get; init; } = 1;

        /// <summary>
        /// Replaces the alpha rather than multiplying it: 0.5 set on a colour of alpha 0.8 gives
        /// 0.5. A later filter that assigns the whole colour would undo this.
        /// </summary>
        protected override void Change(BrushContext context, Point point) => point.PointColor = point.PointColor with { Alpha = Alpha };
    }

    public sealed class SetLastPointReadyToApply : FilterWithNextNode
    {
        protected override bool FilterBody(BrushContext context)
        {
            if (context.BasePoints.Last is { } newest) newest.Value.Status = PointStatus.ReadyToApply;
            return true;
        }
    }

    public sealed class SetReadyAllPointsExceptLast : FilterWithNextNode
    {
        protected override bool FilterBody(BrushContext context)
        {
            for (var node = context.Points.Last; node is not null && (node.Value.Status & PointStatus.CopiedToCanvas) == 0; node = node.Previous)
                node.Value.Status = PointStatus.ReadyToApply;
            return true;
        }
    }
}

namespace Dabrimo.Tools;

[Flags]
public enum PointStatus
{
    NotSet = 0,
    PositionSet = 2,

    /// <summary>Shown for a frame, then dropped: the tail of a line that is still moving.</summary>
    Temporary = 4,

    ReadyToApply = 8,
    CopiedToCanvas = 16,
    NotCopiedToCanvas = PositionSet | Temporary | ReadyToApply,
}

/// <summary>Which of a context's lists a filter works on.</summary>
[Flags]
public enum PointType
{
    BasePoint = 1,
    InterpolatedPoint = 2,
}

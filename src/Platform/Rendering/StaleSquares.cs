using System.Runtime.InteropServices;

namespace Platform.Rendering;

/// <summary>
/// Which parts of an edited picture its copy on the graphics side has not caught up with, kept in small squares of one
/// grid: a ring that a fill spreads by touches few of the squares of the block that holds it.
/// </summary>
/// <remarks>
/// Edited pixels go up in squares of one grid. An upload leaves a texture of its size behind on the graphics side for
/// the next upload of that size: blocks of whatever size a frame happened to change would each leave one of their own,
/// and a spreading fill would fill the drawing library's cache with them. A small edit, a line's few pixels, goes up in
/// small squares, so that it does not send the whole of the large squares that it touches.
/// </remarks>
sealed class StaleSquares(Int2 size)
{
    const int UploadSide = 256, SmallUploadSide = 64;

    /// <summary>The side of the largest square taken.</summary>
    public const int LargestSide = UploadSide;

    readonly int across = (size.X + SmallUploadSide - 1) / SmallUploadSide;
    PixelRect stale;

    // Made with the first edit.
    bool[]? squares;

    // Kept from one sending to the next, so that an edit reaches the screen with no garbage.
    List<PixelRect>? taken;

    PixelRect Bounds => new(0, 0, size.X, size.Y);

    public bool IsEmpty => stale.IsEmpty;

    /// <summary>How many squares have been taken for sending, for tests of what an edit sends.</summary>
    public int Sent { get; private set; }

    public void Mark(PixelRect area)
    {
        area = area.Intersection(Bounds);
        if (area.IsEmpty) return;
        stale = stale.Union(area);
        squares ??= new bool[across * ((size.Y + SmallUploadSide - 1) / SmallUploadSide)];
        for (var row = area.Y / SmallUploadSide; row <= (area.Top - 1) / SmallUploadSide; row++) SquaresOf(row, area).Fill(true);
    }

    public void Clear()
    {
        if (!stale.IsEmpty && squares is not null) Array.Clear(squares);
        stale = default;
    }

    /// <summary>The squares to send, all of one side, until the next call; they are no longer stale.</summary>
    public ReadOnlySpan<PixelRect> Take()
    {
        var into = taken ??= [];
        into.Clear();
        var side = UploadCost(SmallUploadSide) < UploadCost(UploadSide) ? SmallUploadSide : UploadSide;
        for (var y = stale.Y / side * side; y < stale.Top; y += side)
        {
            for (var x = stale.X / side * side; x < stale.Right; x += side)
            {
                var square = new PixelRect(x, y, side, side).Intersection(Bounds);
                if (IsStale(square)) into.Add(square);
            }
        }
        Sent += into.Count;
        Clear();
        return CollectionsMarshal.AsSpan(into);
    }

    // The pixels sent for the stale squares of that side, with each square's own cost as a small square's pixels.
    long UploadCost(int side)
    {
        var count = 0L;
        for (var y = stale.Y / side * side; y < stale.Top; y += side)
        {
            for (var x = stale.X / side * side; x < stale.Right; x += side)
                if (IsStale(new PixelRect(x, y, side, side).Intersection(Bounds))) count++;
        }
        return count * (side * side + SmallUploadSide * SmallUploadSide);
    }

    // Whether any small square within an area, which lies on the small squares' lines, was edited.
    bool IsStale(PixelRect area)
    {
        if (squares is null || area.IsEmpty) return false;
        for (var row = area.Y / SmallUploadSide; row <= (area.Top - 1) / SmallUploadSide; row++)
        {
            if (SquaresOf(row, area).Contains(true)) return true;
        }
        return false;
    }

    // The small squares of one row of them that an area reaches.
    Span<bool> SquaresOf(int row, PixelRect area) =>
        squares.AsSpan(row * across + area.X / SmallUploadSide, (area.Right - 1) / SmallUploadSide - area.X / SmallUploadSide + 1);
}

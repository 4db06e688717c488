namespace StencilGame;

/// <summary>
/// The pictures that growing splashes show, lent out and taken back. Only a splash that is still growing needs one, a
/// few dozen at once at most: kept by each of the ring's slots, they would hold hundreds of small pictures, each with
/// its copy on the graphics side, for as long as the game is open.
/// </summary>
public sealed class SplashPictures : IDisposable
{
    readonly Dictionary<Int2, Stack<Bitmap>> free = [];
    readonly List<Bitmap> made = [];

    /// <summary>A picture of that size whose pixels the borrower sets; a new one only when none is free.</summary>
    public Bitmap Borrow(Int2 size)
    {
        if (free.TryGetValue(size, out var pictures) && pictures.TryPop(out var picture)) return picture;
        made.Add(picture = new Bitmap(size) { Name = "Splash" });
        return picture;
    }

    public void Return(Bitmap picture)
    {
        if (!free.TryGetValue(picture.Size, out var pictures)) free[picture.Size] = pictures = new Stack<Bitmap>();
        pictures.Push(picture);
    }

    /// <summary>How many pictures were ever made.</summary>
    public int Made => made.Count;

    public void Dispose()
    {
        foreach (var picture in made) picture.Dispose();
        made.Clear();
        free.Clear();
    }
}

namespace StencilGame;

/// <summary>
/// Photographs a part of the screen onto the pages of a book: the shot lies on the pages and in a frame at its own size,
/// its mirror image on the back of the page that turns, and the book takes the place of what was photographed.
/// </summary>
public sealed class TakeScreenShot : Component
{
    /// <summary>Puts the book's back page behind everything else in it.</summary>
    public const int BackPageOrder = -15;

    /// <summary>What is photographed: this object's rectangle on the screen.</summary>
    public required SceneObject CaptureArea { get; init; }

    /// <summary>Shows the shot at its own size in pixels.</summary>
    public required Picture ShowImage { get; init; }

    public required Picture Page1 { get; init; }
    public required Picture LeftNextPage2 { get; init; }

    /// <summary>Gets the shot mirrored from left to right.</summary>
    public required Picture Page2 { get; init; }

    /// <summary>The pages that the book turns through, first the cover; the shot becomes the second.</summary>
    public required Texture?[] BookPages { get; init; }

    /// <summary>Shown once the shot is on its pages.</summary>
    public required SceneObject Book { get; init; }

    /// <summary>The book's turning page: the cover over the shot, with the mirror image on its back.</summary>
    public required PageCurl Curl { get; init; }

    /// <summary>Hidden once the book is shown.</summary>
    public required SceneObject ParentObject { get; init; }

    public required Visual backPage { get; init; }

    public Bitmap? Shot { get; private set; }

    public void TakeSnap() => Run(Snap());

    /// <summary>The screen's pixels inside <paramref name="area"/>, bottom row first, as the screen holds them.</summary>
    public static Bitmap Cut(Bitmap screen, Rect area)
    {
        var block = PixelRect.Covering(area).Intersection(new PixelRect(0, 0, screen.Width, screen.Height));
        var pixels = new Rgba[Math.Max(0, block.Width * block.Height)];
        var source = screen.Pixels;
        for (var y = 0; y < block.Height; y++)
            source.Slice((block.Y + y) * screen.Width + block.X, block.Width).CopyTo(pixels.AsSpan(y * block.Width, block.Width));
        return new Bitmap(new Int2(block.Width, block.Height), pixels) { Name = "ScreenShot" };
    }

    /// <summary>The picture turned over from left to right.</summary>
    public static Bitmap Mirrored(Bitmap picture)
    {
        var pixels = picture.Pixels.ToArray();
        for (var y = 0; y < picture.Height; y++) pixels.AsSpan(y * picture.Width, picture.Width).Reverse();
        return new Bitmap(picture.Size, pixels) { Name = picture.Name };
    }

    Routine Snap()
    {
        yield return Wait.EndOfFrame;
        Bitmap shot;
        using (var screen = App.Screen.Capture()) shot = Cut(screen, CaptureArea.WorldRect);
        yield return Wait.EndOfFrame;
        Shot = shot;
        ShowImage.Texture = shot;
        ShowImage.TakeNativeSize();
        Page1.Texture = LeftNextPage2.Texture = BookPages[1] = shot;
        Page2.Texture = Mirrored(shot);
        (Curl.Front, Curl.Under, Curl.Back) = (BookPages[0], BookPages[1], Page2.Texture);
        Book.Active = true;
        ParentObject.Active = false;
        backPage.SortOrder = BackPageOrder;
    }
}

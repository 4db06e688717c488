namespace Dabrimo.Controllers;

/// <summary>
/// How the page sits in its frame on the screen. At rest the whole page is shown as large as the frame allows; zoomed, a
/// part of it fills the frame and can be moved, never further than the page reaches.
/// </summary>
public sealed class CameraSizeHandler(Int2 pageSize)
{
    /// <summary>The deepest zoom, as a percentage of the view that shows the whole page.</summary>
    public float CamMaxZoomInPercent { get; init; } = 500;

    /// <summary>The frame in screen pixels.</summary>
    public Rect View { get; private set; }

    /// <summary>1 shows the whole page.</summary>
    public float Zoom { get; private set; } = 1;

    /// <summary>The page pixel at the frame's centre.</summary>
    public Vector2 Centre { get; private set; } = new Vector2(pageSize.X, pageSize.Y) / 2;

    public Int2 PageSize => pageSize;

    /// <summary>Screen pixels to one page pixel.</summary>
    public float PixelsPerPagePixel => FitScale * Zoom;

    float FitScale => View.IsEmpty ? 1 : MathF.Min(View.Width / pageSize.X, View.Height / pageSize.Y);
    float MaxZoom => MathF.Max(1, CamMaxZoomInPercent / 100);

    /// <summary>The page on the screen.</summary>
    public Rect PageRect
    {
        get
        {
            var size = new Vector2(pageSize.X, pageSize.Y) * PixelsPerPagePixel;
            return new Rect(View.Centre - Centre * PixelsPerPagePixel, size);
        }
    }

    /// <summary>Follows the frame when the window changes; the zoom stays.</summary>
    public void ResetSize(Rect view)
    {
        View = view;
        CheckBounds();
    }

    public Vector2 ScreenToPage(Vector2 screen) => Centre + (screen - View.Centre) / PixelsPerPagePixel;

    public Vector2 PageToScreen(Vector2 page) => View.Centre + (page - Centre) * PixelsPerPagePixel;

    /// <summary>Zooms about a point of the screen, which keeps the same page pixel under it.</summary>
    public void SetZoom(float zoom, Vector2 around)
    {
        var held = ScreenToPage(around);
        Zoom = Math.Clamp(zoom, 1, MaxZoom);
        Centre += held - ScreenToPage(around);
        CheckBounds();
    }

    public void Pan(Vector2 screenMovement)
    {
        Centre -= screenMovement / PixelsPerPagePixel;
        CheckBounds();
    }

    /// <summary>Keeps the page over the frame: a page smaller than the frame stays in its middle.</summary>
    public void CheckBounds()
    {
        var halfView = View.Size / 2 / PixelsPerPagePixel;
        var page = new Vector2(pageSize.X, pageSize.Y);
        Centre = new Vector2(Keep(Centre.X, halfView.X, page.X), Keep(Centre.Y, halfView.Y, page.Y));

        static float Keep(float centre, float half, float length) => half * 2 >= length ? length / 2 : Math.Clamp(centre, half, length - half);
    }
}

namespace Dabrimo;

/// <summary>
/// Photographs the screen into the gallery, photographs one area of it or a reduced copy of all of it for a preview, and
/// lets the user bring in a picture of their own for a few seconds.
/// </summary>
public sealed class SavePicture : Component
{
    const string PickImageTitle = "Select a PNG image", PickVideoTitle = "Select a video";
    const float PickedPictureSeconds = 5, PickedPictureHeight = 2.5f;

    /// <summary>The size to which a reduced capture first lays out the screen, in pixels.</summary>
    public static readonly Int2 ReducedScreen = new(1280, 720);

    /// <summary>Hidden while the screen is read.</summary>
    public SceneObject? HideObject { get; set; }

    /// <summary>The area that an area capture reads.</summary>
    public SceneObject? CaptureArea { get; init; }

    /// <summary>Shows the last area or reduced capture.</summary>
    public Picture? ScreenShot { get; init; }

    /// <summary>The view whose rectangle a reduced capture narrows for a moment, and where picked pictures are shown.</summary>
    public Camera? MainCamera { get; init; }

    public Int2 IconSize { get; init; } = new(500, 600);

    /// <summary>The preference that holds the stencil picture chosen last, by its number.</summary>
    public const string SelectedStencilImgKey = "SelectedStencilImg";

    public Bitmap? textureToSave { get; private set; }
    public bool CompleteSnap { get; private set; }

    /// <summary>The gallery name of a capture made now: scene, "Image", minute and second.</summary>
    public static string GalleryName()
    {
        var now = App.Clock.Now;
        return $"{App.Scenes.Active.Name}Image{now.Minute}{now.Second}.png";
    }

    /// <summary>The name of a stencil picture: its list and the number of the picture chosen last, as "3_7".</summary>
    public static string ImageName =>
        $"{ServiceManager.Instance.NewGameManager.SubMainSelection}_{App.Preferences.GetInt(SelectedStencilImgKey)}";

    public void TakeSnap()
    {
        Show(false);
        Run(Snap());
    }

    /// <summary>Hands back the area captured last time, at once, and captures it anew at the end of this frame.</summary>
    public void TakeSnapeSpecificArea(out Bitmap? texture)
    {
        App.Log("Okay");
        texture = textureToSave;
        Run(SnapArea());
    }

    public void StartCaptureScreen() => Run(CaptureScreen());

    public void PickImage(int maxSize) => App.Services.Gallery.Pick(PickImageTitle, MediaKind.PngImage, path =>
    {
        App.Log("Permission result: Granted");
        if (path is null) return;
        App.Log("Image path: " + path);
        if (LoadPicked(path, maxSize) is not { } picture)
        {
            App.Log("Couldn't load texture from " + path);
            return;
        }
        ShowPicked(picture);
    });

    /// <summary>The chosen film plays over the whole screen, when it is one that the app can play.</summary>
    public void PickVideo() => App.Services.Gallery.Pick(PickVideoTitle, MediaKind.Video, path =>
    {
        App.Log("Permission result: Granted");
        if (path is null) return;
        App.Log("Video path: " + path);
        PickedFilm.Play(path);
    });

    Routine Snap()
    {
        yield return Wait.EndOfFrame;
        SoundManager.Instance.PlayCaptureSound();
        var picture = App.Screen.Capture();
        Show(true);
        yield return Wait.EndOfFrame;

        App.Services.Gallery.Save(CaptureScreenManager.Album, GalleryName(), picture.EncodePng);
        App.Log("Permission result: Granted");
        App.Cache.Write(CaptureScreenManager.SharedFile, picture.EncodePng());
        yield return Wait.EndOfFrame;

        Show(true);
        picture.Dispose();
    }

    Routine SnapArea()
    {
        CompleteSnap = false;
        yield return Wait.EndOfFrame;
        if (CaptureArea is null) yield break;
        var area = PixelRect.Covering(CaptureArea.WorldRect).Intersection(new PixelRect(0, 0, App.Screen.Width, App.Screen.Height));
        App.Log($"{area.Width} x {area.Height}");
        using (var screen = App.Screen.Capture()) Keep(Crop(screen, area));
        App.Log("Okay2");
        yield return Wait.EndOfFrame;
        CompleteSnap = true;
        if (ScreenShot is not null) ScreenShot.Texture = textureToSave;
    }

    /// <summary>A small copy of the whole screen laid out at <see cref="ReducedScreen"/>; the camera gets its rectangle back.</summary>
    public Routine CaptureScreen()
    {
        var viewport = MainCamera?.Viewport;
        if (MainCamera is not null)
            MainCamera.Viewport = new Rect(0, 0, MathF.Min(1, (float)ReducedScreen.X / App.Screen.Width), MathF.Min(1, (float)ReducedScreen.Y / App.Screen.Height));
        yield return Wait.EndOfFrame;
        using (var screen = App.Screen.Capture())
        {
            using var reduced = new RenderTarget(IconSize) { Name = "reduced capture" };
            reduced.Painter.Draw(screen, reduced.Bounds);
            Keep(reduced.ToBitmap());
        }
        if (MainCamera is not null && viewport is { } before) MainCamera.Viewport = before;
        yield return Wait.EndOfFrame;
        if (ScreenShot is not null) ScreenShot.Texture = textureToSave;
        Show(true);
    }

    void Keep(Bitmap picture)
    {
        if (ScreenShot?.Texture == textureToSave && ScreenShot is not null) ScreenShot.Texture = null;
        textureToSave?.Dispose();
        textureToSave = picture;
    }

    void Show(bool shown)
    {
        if (HideObject is not null) HideObject.Active = shown;
    }

    static Bitmap Crop(Bitmap screen, PixelRect area)
    {
        var pixels = new Rgba[Math.Max(0, area.Width) * Math.Max(0, area.Height)];
        for (var y = 0; y < area.Height; y++) screen.Pixels.Slice((area.Y + y) * screen.Width + area.X, area.Width).CopyTo(pixels.AsSpan(y * area.Width));
        return new Bitmap(new Int2(Math.Max(1, area.Width), Math.Max(1, area.Height)), pixels.Length == 0 ? new Rgba[1] : pixels);
    }

    static Bitmap? LoadPicked(string path, int maxSize)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        return Bitmap.Decode(file)?.Preload(maxSize);
    }

    // The picture hangs in front of the view, facing it, and goes after a few seconds.
    void ShowPicked(Bitmap picture)
    {
        var camera = MainCamera ?? App.Scenes.Find<Camera>();
        if (camera is null) return;
        var width = PickedPictureHeight * picture.Aspect;
        var quad = new SceneObject("Picked Picture") { Position = camera.Owner.WorldPosition, Depth = -1 }
            .Sized(width, PickedPictureHeight).With(new Picture(picture));
        Owner.Scene!.Root.Add(quad);
        After(PickedPictureSeconds, () =>
        {
            quad.Destroy();
            picture.Dispose();
        });
    }
}

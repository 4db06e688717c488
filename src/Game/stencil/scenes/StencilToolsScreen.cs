namespace StencilGame;

/// <summary>
/// A workbench for making stencils, reached by name only: the sheets cut from one picture's parts, and a camera that
/// photographs them onto the pages of a book that can then be leafed open.
/// </summary>
public static class StencilToolsScreen
{
    public const string SceneName = "Stencil_Tools";

    /// <summary>The picture whose parts are cut: the fourth animal, in four parts.</summary>
    const int List = 0, Picture = 3;

    const float SheetWidth = 520, Gap = 24, PhotoScale = 0.3f, BookScale = 0.55f;

    static Hue Hue => Palette.Stencil;

    public static SceneObject Assemble()
    {
        var paper = StencilPaper.Make();
        var sheetSize = new Vector2(SheetWidth, SheetWidth / paper.Aspect);
        var parts = StencilLibrary.Group.StencilImgGroup[List].paintableImages[Picture].ImageParts.Count;
        var rows = (parts + 1) / 2;
        var area = new Vector2(2 * sheetSize.X + 3 * Gap, rows * (sheetSize.Y + Gap) + Gap);
        var bench = new SceneObject("Sheets", Enumerable.Range(0, parts).Select(k => MaskSheet(paper, k, sheetSize)
                .Pinned(Anchor.TopLeft, Gap + k % 2 * (sheetSize.X + Gap), -Gap - k / 2 * (sheetSize.Y + Gap))))
            .Sized(area).CentredOn(Anchor.Centre).With(new Plate(new Hue(Palette.Stencil.Lip, Palette.Stencil.Lip)) { Corner = 36, Rim = 0 });

        var cover = new Bitmap(new Int2(8, 8), new Rgba(120, 200, 214)) { Name = "Cover" };
        var page1 = new Picture { Fit = PictureFit.Stretch };
        var nextPage = new Picture { Fit = PictureFit.Stretch };
        var page2 = new Picture { Fit = PictureFit.Stretch };
        var curl = new PageCurl { Front = cover };
        var backPage = new Plate(Palette.Grape) { Corner = 40, Rim = 0 };
        var book = new SceneObject("Book",
                Area("Back Page").Inset(-28).With(backPage),
                new SceneObject("Left Page").Spanning(0, 0, 0.5f, 1).With(new Plate(Palette.Cream) { Corner = 12, Rim = 0 }, page1),
                new SceneObject("Right Page").Spanning(0.5f, 0, 1, 1).With(new Plate(Palette.Cream) { Corner = 12, Rim = 0 }, nextPage),
                new SceneObject("Turning Page").Spanning(0.5f, 0, 1, 1).With(curl),
                new SceneObject("Mirror").Spanning(0, 0, 0.5f, 1).With(page2).Inactive())
            .Sized(2 * area.X, area.Y).CentredOn(Anchor.Centre, 0, 60).Scaled(BookScale).Inactive();

        // The shot shows at its own size in pixels, in a frame that holds it small beside the book.
        var photo = new Picture { Fit = PictureFit.Stretch };
        var frame = new SceneObject("Photo Frame", new SceneObject("Photo").Sized(1).CentredOn(Anchor.Centre).With(photo))
            .Sized(area + new Vector2(60)).Pinned(Anchor.BottomLeft, 30, 30).Scaled(PhotoScale).Turned(-6)
            .With(new Plate(new Hue(Color.White, Hue.Lip)) { Corner = 20, Rim = 12 }).Inactive();

        var camera = RoundButton("Camera", Glyph.Camera, Palette.Leaf).Pinned(Anchor.Bottom, 0, 40);
        var workbench = Area("Workbench", bench, camera);
        var tool = new TakeScreenShot
        {
            CaptureArea = bench,
            ShowImage = photo,
            Page1 = page1,
            LeftNextPage2 = nextPage,
            Page2 = page2,
            BookPages = [cover, null],
            Book = book,
            Curl = curl,
            ParentObject = workbench,
            backPage = backPage,
        };
        camera.Get<Button>().Clicked = () =>
        {
            tool.TakeSnap();
            tool.After(0.2f, () => frame.Active = true);
        };

        var home = HomeButton(() => LoadingTransition.Instance.LoadScene("StencilSelection"));
        // A tool for whoever makes stencils: no banner, and nothing for analytics to count.
        return new SceneObject(SceneName, new SceneObject("EventSystem").With(new EventSystem(), new EventSystemFetcher())).Containing(Screen(Backdrops.Plain(Hue), workbench, book, frame, TopBar(home)).With(tool));
    }

    /// <summary>The paper with part k of the picture cut out of it, as a stencil is cut.</summary>
    static SceneObject MaskSheet(Bitmap paper, int k, Vector2 size)
    {
        var file = App.Streaming.Read(StencilLibrary.PartFile(List, Picture, k));
        var part = Bitmap.Decode(file) ?? new Bitmap(paper.Size);
        var sheet = new Picture { Fit = PictureFit.Stretch };
        return new SceneObject($"Sheet {k + 1}").Sized(size)
            .With(sheet, new SpriteMask(), new CreateMaskManager { Paper = paper, MaskImage = part, ShowImage = sheet });
    }
}

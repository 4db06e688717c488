using Platform.Physics;

namespace StencilGame;

// The page that lifts off after each step, and the finished picture after the last.
public sealed partial class Drawable
{
    const float TurnDelay = 0.3f, TurnSeconds = 1.1f;

    /// <summary>Adds the sprayed part to the picture and turns the sheet away, by itself or, after the last part, by hand.</summary>
    public Routine CreatePageForBook()
    {
        yield return Wait.EndOfFrame;
        CurrentBook?.Destroy();
        var spray = Spray;
        var colorLayer = spray.PaperTaxtureColor;

        // Each picture here is the paper's size; one to a frame keeps every frame short.
        var picture = (ShowDrawImg.Texture as Bitmap)?.Pixels.ToArray() ?? new Rgba[Paper.Width * Paper.Height];
        var holder = ColorHolder;
        StencilPixels.AddPart(holder, colorLayer, picture);
        var built = new Bitmap(Paper.Size, picture) { Name = "Book" };
        yield return Wait.NextFrame;
        var sheet = new Bitmap(Paper.Size, StencilPixels.SheetBack(cover!.cur_colors, colorLayer, holder)) { Name = "Book" };
        yield return Wait.NextFrame;
        var back = new Bitmap(Paper.Size, StencilPixels.SheetFront(holder)) { Name = "Book" };
        yield return Wait.NextFrame;

        ShowDrawImg.Texture = built;
        ShowDrawImg.Enabled = true;
        TopLayer.Texture = sheet;
        // What the page uncovers is the picture itself, which lies right below the book; drawing it again is waste.
        var curl = new PageCurl { Front = sheet, Back = back, Draggable = false };
        curl.Turned += () => PageFlipComplete = true;
        // Only a page that the hand turns from left to right, as a book's, rustles.
        curl.TurnedByHand += () =>
        {
            if (curl.TurnsRightward) SoundManager.Instance.PlayPageFlipSound();
        };
        CurrentBook = BookParent.Add(Area("Book").With(curl));

        yield return Wait.EndOfFrame;
        spray.currentFram?.Owner.Active = false;
        (ColorImag.Owner.Active, TopLayer.Owner.Active) = (false, false);
        Owner.Get<BoxCollider2D>().Enabled = false;
        // Splashes that fell beside the part pierced the paint layer; the clean paper below shows instead.
        Layer.Enabled = false;
        BasePaper.Enabled = true;
        Input.ParkSplashes();

        yield return Wait.EndOfFrame;
        if (UserFlipPage)
        {
            spray.ActiveFlipIndicator();
            UserFlipPage = false;
            curl.Draggable = true;
        }
        else curl.TurnAutomatically(TurnDelay, TurnSeconds);

        yield return Wait.Seconds(0.1f);
        yield return Wait.Until(() => PageFlipComplete);
        PageFlipComplete = false;
        CurrentBook.Destroy();
        CurrentBook = null;
        spray.CloseScatchPage();
        spray.PageFlipIndicatore.Active = false;
    }

    /// <summary>Clears all but the opaque colours from the picture and saves it.</summary>
    public void TransparentDrawImage()
    {
        var picture = ShowDrawImg.Texture as Bitmap ?? new Bitmap(Paper.Size);
        var finished = new Bitmap(Paper.Size, StencilPixels.Finished(picture.Pixels)) { Name = "StencilImg" };
        ShowDrawImg.Texture = finished;
        var spray = Spray;
        spray.SavePicture(finished, $"{spray.subSelectedItem}Image{spray.subSubSelectedItem}");
    }
}

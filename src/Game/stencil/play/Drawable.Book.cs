using Platform.Physics;

namespace StencilGame;

// The page that lifts off after each step, and the finished picture after the last.
public sealed partial class Drawable
{
    const float TurnDelay = 0.3f, TurnSeconds = 1.1f, FrontFadeSeconds = 0.1f;

    /// <summary>The last page lifts its corner for <see cref="BeckonSeconds"/> at the end of every period, by this share of a turn.</summary>
    const float BeckonPeriod = 2.4f, BeckonSeconds = 0.8f, BeckonLift = 0.05f;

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
        var sprayed = new Bitmap(Paper.Size, StencilPixels.SheetBack(cover!.cur_colors, colorLayer, holder)) { Name = "Book" };
        yield return Wait.NextFrame;
        var front = new Bitmap(Paper.Size, StencilPixels.SheetFront(holder)) { Name = "Book" };
        yield return Wait.NextFrame;

        ShowDrawImg.Texture = built;
        ShowDrawImg.Enabled = true;
        TopLayer.Texture = sprayed;
        // The page lies with its clean white face up, the new part showing through its hole; the paint that missed the
        // part is on its back, which shows as it turns. What it uncovers is the picture itself, which lies right below
        // the book; drawing it again is waste.
        var curl = new PageCurl { Front = front, Back = sprayed, Draggable = false };
        curl.Turned += () => PageFlipComplete = true;
        // Only a page that the hand turns from left to right, as a book's, rustles.
        curl.TurnedByHand += () =>
        {
            if (curl.TurnsRightward) SoundManager.Instance.PlayPageFlipSound();
        };
        var face = new Group { Alpha = 0 };
        CurrentBook = BookParent.Add(Area("Book").With(curl, face));

        yield return Wait.EndOfFrame;
        Owner.Get<BoxCollider2D>().Enabled = false;
        Input.ParkSplashes();
        // The sprayed step stays under the page's face as it comes up, so that nothing else flashes through meanwhile.
        yield return Wait.For(face.FadeTo(1, FrontFadeSeconds));
        spray.currentFram?.Owner.Active = false;
        (ColorImag.Owner.Active, TopLayer.Owner.Active) = (false, false);
        // Splashes that fell beside the part pierced the paint layer; the clean paper below shows instead.
        Layer.Enabled = false;
        BasePaper.Enabled = true;

        yield return Wait.EndOfFrame;
        if (UserFlipPage)
        {
            spray.ActiveFlipIndicator();
            UserFlipPage = false;
            curl.Draggable = true;
            Run(Beckon(curl));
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

    /// <summary>
    /// While the last page waits for the hand, its corner lifts a little now and then, so that it reads as a page to turn.
    /// A finger down lays it flat at once, for a drag to take it either way; once the page lies flat again with no finger
    /// down, it beckons anew.
    /// </summary>
    Routine Beckon(PageCurl curl)
    {
        var (time, lift) = (0f, 0f);
        while (!curl.IsTurned)
        {
            // The page is as the beckoning left it, unless a drag or its falling back has moved it since.
            var ours = curl.Progress == lift;
            if (App.Input.Held || curl.IsHeld || !ours)
            {
                if (ours && !curl.IsHeld) curl.Progress = 0;
                (time, lift) = (0, curl.Progress);
            }
            else
            {
                var lifted = time % BeckonPeriod - (BeckonPeriod - BeckonSeconds);
                curl.Progress = lift = lifted > 0 ? BeckonLift * MathF.Sin(MathF.PI * lifted / BeckonSeconds) : 0;
                time += App.Clock.Delta;
            }
            yield return Wait.NextFrame;
        }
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

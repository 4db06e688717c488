using Dabrimo.Utils;

namespace Ostrelle.Frescalo.Logic;

// The picture under the strokes: its outline, its saved snapshot, and the parts that a fill colours.
public sealed partial class GameManager
{
    /// <summary>The picture's outline: the one handed over by its tile, when it was handed over for this very picture.</summary>
    public Bitmap? Outline { get; private set; }

    /// <summary>The background shows the last visit's snapshot, which takes no toggling.</summary>
    public bool ShowsSnapshot { get; private set; }

    /// <summary>Shows the snapshot of the last visit when there is a readable one, else the outline; the blank page shows neither.</summary>
    public void InitBGImg()
    {
        var handed = State.outline;
        State.outline = null;
        Outline = handed is not null && handed.Name == PicturePath ? handed : App.Resources.Bitmap(PicturePath + ".outline");

        var snapshot = TextureUtil.GetTextureFromPath(SnapshotPath.LocalPath);
        ShowsSnapshot = snapshot is not null;
        if (snapshot is not null) BackgroundImg.ShowSnapshot(snapshot);
        else if (Outline is not null && !IsBlankPage) BackgroundImg.ShowOutline(Outline);
        else BackgroundImg.ShowNothing();
        BackgroundImg.Owner.Active = !IsBlankPage || ShowsSnapshot;

        EyeOpen?.Setting(eye => eye.Active = !ShowsSnapshot);
        EyeClose?.Setting(eye => eye.Active = ShowsSnapshot);
        if (EyeButton is not null) EyeButton.Interactable = !ShowsSnapshot;
        if (EyeButton?.Owner.Find<Group>() is { } group) group.Alpha = ShowsSnapshot ? 0.5f : 1;
    }

    /// <summary>Shows or hides the picture under the strokes.</summary>
    public void EnableDisableBg()
    {
        var background = BackgroundImg.Owner;
        background.Active = !background.Active;
        EyeOpen?.Setting(eye => eye.Active = background.Active);
        EyeClose?.Setting(eye => eye.Active = !background.Active);
    }

    /// <summary>Gives the toggle back, with the faces as the background stands.</summary>
    public void EnableEreaser()
    {
        var shown = BackgroundImg.Owner.Active;
        EyeOpen?.Setting(eye => eye.Active = shown);
        EyeClose?.Setting(eye => eye.Active = !shown);
        if (EyeButton is not null) EyeButton.Interactable = true;
        if (EyeButton?.Owner.Find<Group>() is { } group) group.Alpha = 1;
    }

    /// <summary>One part for each area of the picture's region map, so that a fill colours the shape under the finger.</summary>
    void CreateShapeParts(SceneObject parts)
    {
        if (IsBlankPage || App.Resources.Bitmap(PicturePath + ".regions") is not { } regions) return;
        var area = BackgroundImg.PictureArea;
        foreach (var (index, part) in RegionParts.Cut(regions, Outline).Index())
        {
            var scale = area.Size / regions.Size;
            var place = new Rect(area.Min + new Vector2(part.Pixels.X, part.Pixels.Y) * scale, new Vector2(part.Pixels.Width, part.Pixels.Height) * scale);
            parts.Add(new SceneObject($"Part {index + 1}").Sized(place.Size).At(place.Centre.X, place.Centre.Y).With(
                new Picture(part.Mask) { Fit = PictureFit.Stretch },
                new Platform.Physics.MaskCollider2D { Mask = part.Mask, Area = Rect.Around(Vector2.Zero, place.Size), Order = index },
                new ShapePart { initialColor = Color.Clear }));
        }
    }
}

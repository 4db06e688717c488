/// <summary>The picture on a white tile.</summary>
public static class Thumbnail
{
    const float Border = 10, BorderCorner = 22;

    /// <summary>Fills its tile. A white line over its edge rounds the corners, which costs far less than clipping them.</summary>
    public static SceneObject Frame(out Picture picture) => Area("Thumbnail",
        new SceneObject("Picture").Inset(Border).With(picture = new Picture { Fit = PictureFit.Stretch }),
        new SceneObject("Border").Inset(Border / 2 + 1)
            .With(new Drawing(static (painter, rect) => painter.Box(rect, Ink.Pen(Color.White, Border), BorderCorner))));
}

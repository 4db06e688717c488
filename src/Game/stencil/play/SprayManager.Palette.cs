namespace StencilGame;

// The palette of patterns and glitter, which replaces the colour of the part being sprayed.
public sealed partial class SprayManager
{
    /// <summary>The first palette button takes a random texture number from 1 to this; the others follow on.</summary>
    const int FirstTextures = 6;

    /// <summary>Makes the colour layer the pattern of the sprite, for the rest of this step and the ones after.</summary>
    public void ChangeNewColor(Texture? RefColorImg)
    {
        if (!Canvas.ReadyToPaint || RefColorImg is null || RefColorImg == CurrentColorSprite) return;
        CurrentColorSprite = RefColorImg;
        ShowChosen();
        var pattern = Resize(RefColorImg, Paper.Width, Paper.Height);
        var part = new ImagePart { UseImageColor = true, ColorImage = pattern };
        SoundManager.Instance.PlayColorButtonSound();
        Run(ApplyAtFrameEnd(part, pattern));
    }

    /// <summary>The texture scaled over the whole paper, cleared wherever the step's paint layer is clear.</summary>
    public Bitmap Resize(Texture texture, int targetX, int targetY)
    {
        using var target = new RenderTarget(new Int2(targetX, targetY));
        target.Painter.Draw(texture, new Rect(0, 0, targetX, targetY));
        var resized = target.ToBitmap();
        resized.Name = "Part";
        StencilPixels.ClearOutsidePaper(resized.Edit(), Canvas.ColorHolder);
        return resized;
    }

    Routine ApplyAtFrameEnd(ImagePart part, Bitmap pattern)
    {
        yield return Wait.EndOfFrame;
        SetColorLayer(StencilPixels.CreateColorImage(part, pattern.Pixels));
    }

    /// <summary>Rings the button whose texture is being sprayed, if any.</summary>
    void ShowChosen()
    {
        foreach (var button in stencilColorButtons) button.ShowChosen(CurrentColorSprite is not null && button.TextureImg.Texture == CurrentColorSprite);
    }

    void InitTextureButton()
    {
        var first = App.Chance.Whole(1, FirstTextures + 1);
        for (var i = 0; i < stencilColorButtons.Count; i++)
            stencilColorButtons[i].InitColorButton(i == 0 ? 2 : i - 1, first + i, ChangeNewColor);
    }
}

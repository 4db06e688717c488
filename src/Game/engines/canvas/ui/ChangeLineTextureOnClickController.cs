using Dabrimo.Tools;

namespace Dabrimo.UI;

/// <summary>A picture button: the setting paints with its picture, with the girls' book's own brush where it has one.</summary>
public sealed class ChangeLineTextureOnClickController : LineControl
{
    public Texture? Texture { get; init; }
    public Brush? Brush { get; init; }
    public Brush? brushTwoX { get; init; }

    /// <summary>The button shows its picture.</summary>
    public void SetupIcon()
    {
        if (Owner.Children.FirstOrDefault() is not { } face) return;
        face.Find<Label>()?.Remove();
        (face.Find<Picture>() ?? face.Add(new Picture())).Texture = Texture;
    }

    protected override void WhenTapped(LineConfig line)
    {
        var brush = ServiceManager.Instance.NewGameManager.gameName == GameName.GirlsColoring ? brushTwoX : Brush;
        if (brush is not null) line.Brush = brush;
        line.Texture = Texture as Bitmap;
        PaintManager.Instance?.CurrentBrush = line.Brush;
        SoundManager.Instance.PlayMainColorButtonSound();
    }
}

namespace StencilGame;

/// <summary>A palette button that lays a pattern or a glitter into the part being sprayed.</summary>
public sealed class StencilColorButton : Component
{
    /// <summary>Shows the texture that the button applies.</summary>
    public required Picture TextureImg { get; init; }

    /// <summary>Shown around the button while its texture is the one being sprayed.</summary>
    public SceneObject? Ring { get; init; }

    /// <param name="TextureType">2 a pattern, 1 a mixed glitter, anything else a plain glitter.</param>
    /// <param name="TextureIndex">Counts from 1 in its folder.</param>
    public void InitColorButton(int TextureType, int TextureIndex, Action<Texture?> chosen)
    {
        var folder = TextureType switch { 2 => "Pattern_screen_bg", 1 => "Glitter_Screen_bg", _ => "GlitorColor_texture" };
        TextureImg.Texture = App.Resources.Bitmap($"{folder}/{TextureIndex}");
        Owner.Get<Button>().Clicked = () => chosen(TextureImg.Texture);
    }

    public void ShowChosen(bool chosen) => Ring?.Active = chosen;
}

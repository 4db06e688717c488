using Dabrimo.Tools;

namespace Dabrimo;

/// <summary>
/// The looks of the paint screen's choices: which tool button glows, in the colour or with the picture that it paints
/// with, which swatch wears the ring, which size dot is filled, and whether the sizes show at all.
/// </summary>
public sealed class PanelManager : Component
{
    /// <summary>A sticker is shown smaller in its tool's glow, so that its outline stays clear of the rim.</summary>
    const float StampShare = 0.65f;

    /// <summary>The rail's tool buttons, in its order. Each holds a "Mark" with a "Glow", and in that a "Texture" picture.</summary>
    public required IReadOnlyList<SceneObject> ToolButton { get; init; }

    /// <summary>The size buttons, largest first; each holds a "Mark" that shows while it is chosen.</summary>
    public required IReadOnlyList<SceneObject> SizeRrf { get; init; }

    /// <summary>The button that shows the tool in force and opens the tools; its "Art" picture shows the tool.</summary>
    public SceneObject? ToolBtn { get; init; }

    /// <summary>
    /// The button that shows the colour in force and opens the colours or the pictures: a "Disc" in the colour, and in it
    /// a "Texture" picture while a tool paints with pictures.
    /// </summary>
    public SceneObject? ColorBtn { get; init; }

    /// <summary>What holds the size buttons; hidden while stickers are chosen, which come in their own sizes.</summary>
    public SceneObject? PencilSizeBtn { get; init; }

    /// <summary>From 0, or -1 before any tool is chosen.</summary>
    public int SelectedTool { get; private set; } = -1;

    /// <summary>1, the largest, to the number of size buttons.</summary>
    public int SelectedSize { get; private set; }

    /// <summary>The swatch whose ring shows, if it shows.</summary>
    public SceneObject? Highlighted { get; private set; }

    /// <summary>The glow of the chosen tool, which takes the colour in force.</summary>
    public Plate? CurrentSelectedToolColorImage => SelectedTool < 0 ? null : ToolButton[SelectedTool].Child("Glow").Find<Plate>();

    /// <summary>The colour that the plain tools paint in, last chosen.</summary>
    public Color DefaultColor { get; set; } = PaintColors.All[0].Color;

    /// <summary>The colour that the screen opened with; the brush, crayon, pen and spray start from it each time they are chosen.</summary>
    public Color SaveDefaultColor { get; private set; } = PaintColors.All[0].Color;

    /// <summary>The picture in the chosen tool's glow.</summary>
    public Picture? Texture => SelectedTool < 0 ? null : ToolButton[SelectedTool].Child("Texture").Find<Picture>();

    protected override void WhenStarted() => SaveDefaultColor = DefaultColor;

    /// <summary>Gives the line the choice's colour and picture, and shows them in the chosen tool's glow. Null changes nothing.</summary>
    public void SetUp(ChildPanelData? data)
    {
        if (data is null) return;
        PencilSizeBtn?.Active = data.ToolType != ToolType.Stamp;
        data.LineConfig.Color = new PointColor(data.Color);
        var textured = data.ToolType is ToolType.Giltor or ToolType.Stamp or ToolType.Pattern or ToolType.bacground;
        if (textured) data.LineConfig.Texture = data.ColorSprite;
        var hue = new Hue(data.Color, Color.Lerp(data.Color, Palette.Ink, 0.35f));
        if (CurrentSelectedToolColorImage is { } glow) glow.Hue = hue;
        if (ToolBtn?.Child("Art").Find<Picture>() is { } tool) tool.Texture = Assets.Art(data.ToolBtn.Art);
        ShowPicture(Texture, data, textured);
        var erases = data.ToolBtn.Type == ToolType.Eraser;
        if (ColorBtn?.Child("Disc").Find<Plate>() is { } disc) disc.Hue = erases ? Palette.Cream : hue;
        if (ColorBtn?.Child("Texture").Find<Picture>() is not { } shown) return;
        ShowPicture(shown, data, textured);
        // Rubbing out has no colour: the button shows the sponge, not a blank disc that reads as broken.
        if (!erases) return;
        (shown.Owner.Active, shown.Texture, shown.Owner.Scale) = (true, Assets.Art(data.ToolBtn.Art), Vector2.One);
    }

    static void ShowPicture(Picture? picture, ChildPanelData data, bool textured)
    {
        if (picture is null) return;
        picture.Owner.Active = textured && data.ColorSprite is not null;
        picture.Texture = textured ? data.ColorSprite : null;
        picture.Owner.Scale = new Vector2(data.ToolType == ToolType.Stamp ? StampShare : 1);
    }

    /// <summary>Puts the ring on a swatch, or takes it off.</summary>
    public void HighLightSelectedColor(SceneObject? target, bool enable) => Highlighted = enable ? target : null;

    /// <param name="i">1, the largest, to the number of size buttons.</param>
    public void HighLightPencilSize(int i)
    {
        SelectedSize = Math.Clamp(i, 1, SizeRrf.Count);
        for (var button = 0; button < SizeRrf.Count; button++) SizeRrf[button].Child("Mark").Active = button == SelectedSize - 1;
    }

    /// <summary>Lights the glow of one tool button and puts out the others'.</summary>
    public void SelectTool(int index)
    {
        SelectedTool = Math.Clamp(index, 0, ToolButton.Count - 1);
        for (var button = 0; button < ToolButton.Count; button++) ToolButton[button].Child("Mark").Active = button == SelectedTool;
    }

    /// <summary>Whether a tool button looks pressed in; the others shine.</summary>
    public bool IsPressed(int button) => button >= 0 && button < ToolButton.Count && ToolButton[button].Child(ButtonPressEffect).Active;

    /// <summary>
    /// Presses one tool button in and lets the others shine. A second press of the first or the second button lets it
    /// out again; the third stays in. An index that is no button's lets them all out.
    /// </summary>
    public void BtnPressState(int index)
    {
        App.Log("Index is " + index);
        var toggled = index is >= 0 and <= 2 ? index : 0;
        var wasPressed = IsPressed(toggled);
        for (var button = 0; button < ToolButton.Count; button++) Press(button, button == index);
        if (wasPressed && index != 2) Press(toggled, false);
    }

    /// <summary>Lets the second button out when it is in, and presses it in when it is out.</summary>
    public void CheckColorBtnState()
    {
        if (ToolButton.Count > 1) Press(1, !IsPressed(1));
    }

    // Each tool button holds both looks, and shows one.
    void Press(int button, bool pressed)
    {
        ToolButton[button].Child(ButtonPressEffect).Active = pressed;
        ToolButton[button].Child(ButtonShineEffect).Active = !pressed;
    }

    /// <summary>The names of the two looks in a tool button: sunk in while pressed, with a gleam while out.</summary>
    public const string ButtonPressEffect = "Pressed", ButtonShineEffect = "Shine";
}

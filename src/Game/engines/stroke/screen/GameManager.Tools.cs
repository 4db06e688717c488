namespace Ostrelle.Frescalo.Logic;

// The chosen tool, content, colour and thickness, and the style flags that strokes are drawn with.
public sealed partial class GameManager
{
    public List<Tool> tools { get; private set; } = [];
    public Tool? currentTool { get; private set; }
    public ToolContent? currentToolContent { get; private set; }
    public ThicknessSize? currentThickness { get; set; }

    /// <summary>Where colour swatches are shown, when the tool has no contents of its own.</summary>
    public SceneObject? ColorGrid { get; init; }

    /// <summary>Where a tool's own contents, such as stamps, are shown; it takes the colours' place.</summary>
    public SceneObject? ContentsList { get; init; }

    // The style of the next stroke, copied from the chosen tool's content.
    public bool DrawGlowLine { get; set; } = true;
    public bool ReverseDrawGlow { get; set; }
    public bool DrawInnerBlack { get; set; }
    public bool OuterInnerGlow { get; set; }
    public bool Eraser { get; set; }
    public bool isRainbow { get; set; }

    /// <summary>Makes a tool current and shows its contents, or the colours when it has none.</summary>
    public void ChooseTool(Tool tool)
    {
        foreach (var other in tools) other.Owner.Find<Selection>()?.Show(other == tool);
        if (tool.useAsToolContent) currentToolContent = tool.OwnContent;
        HideToolContents(currentTool);
        currentTool = tool;
        ShowToolContents(tool);
        if (ColorGrid is not null) ColorGrid.Active = tool.contents.Count == 0 && tool.feature != Tool.ToolFeature.Hand;
        if (ContentsList is not null) ContentsList.Active = tool.contents.Count > 0;
        if (tool.selectedContentIndex >= 0 && tool.selectedContentIndex < tool.contents.Count)
            SelectToolContent(tool.contents[tool.selectedContentIndex].Find<ToolContent>());
        else if (!tool.useAsToolContent) currentToolContent = null;
        TakeCursorFace();
        ChangeThicknessSizeColor();

        ChangeButtonImage(tool.Owner.Child("Face"));

        if (tool.feature == Tool.ToolFeature.Hand) return;
        if ((tool.OwnContent ?? currentToolContent) is { } style)
        {
            (DrawGlowLine, ReverseDrawGlow, DrawInnerBlack) = (style.DrawGlow, style.ReverseDrawGlow, style.DrawInnerBlack);
            (OuterInnerGlow, Eraser, isRainbow) = (style.OuterInnerGlow, style.Eraser, style.isRainbow);
            // No one colour is drawn: the colour button says so.
            if (style.RndomColor || style.isRainbow) ShowColorButton(Color.White, ColorBtnSprt);
            else if (CurrentColor is not null) ShowColorButton(CurrentColor.Color.Colors[0], null);
        }
        if (CurrentColor is not null && currentToolContent is { RndomColor: false, isRainbow: false, Eraser: false } content) content.GradientColor = CurrentColor.Color;
    }

    public void SelectToolContent(ToolContent? content)
    {
        if (content is null) return;
        currentToolContent?.DisableSelection();
        currentToolContent = content;
        if (currentTool is { } tool && tool.contents.FindIndex(entry => entry.Name == content.Owner.Name) is >= 0 and var index)
            tool.selectedContentIndex = index;
        foreach (var entry in currentTool?.contents ?? []) entry.Find<Selection>()?.Show(entry == content.Owner);
        content.EnableSelection();
        TakeCursorFace();
    }

    /// <summary>Only says when no content is chosen: the thickness buttons keep their own colours.</summary>
    public void ChangeThicknessSizeColor()
    {
        if (currentToolContent is null) Given.Log("currentToolContent is undefined");
    }

    public void HideToolContents(Tool? tool)
    {
        foreach (var entry in tool?.contents ?? []) entry.Active = false;
    }

    public void ShowToolContents(Tool? tool)
    {
        foreach (var entry in tool?.contents ?? []) entry.Active = true;
    }

    /// <summary>The place of the current thickness among the thickness buttons.</summary>
    public int ChosenThickness => currentThickness is null ? 0 : Math.Max(0, Thicknesses.ToList().IndexOf(currentThickness));

    /// <summary>Highlights one thickness button and makes its thickness current.</summary>
    public void ActiveSizeGridBtn(int index)
    {
        for (var i = 0; i < Thicknesses.Count; i++) Thicknesses[i].Owner.Find<Selection>()?.Show(i == index);
        if (index >= 0 && index < Thicknesses.Count) currentThickness = Thicknesses[index];
    }

    /// <summary>The colour button shows the swatch that was chosen.</summary>
    public void ShowChosenColor(CustomColor swatch)
    {
        ShowColorButton(swatch.Color.Colors[0], null);
        foreach (var other in Owner.Scene!.Root.FindBelow<CustomColor>()) other.Owner.Find<Selection>()?.Show(other == swatch);
    }

    void ShowColorButton(Color color, Texture? sprite)
    {
        if (ColorBtn is null) return;
        ColorBtn.Child("Disc").Get<Plate>().Hue = new Hue(color, Color.Lerp(color, Palette.Ink, 0.35f));
        var special = ColorBtn.Child("Sprite");
        special.Active = sprite is not null;
        special.Get<Picture>().Texture = sprite;
    }

    /// <summary>The tool button wears a copy of the face of the chosen tool's button, at the size that it has there.</summary>
    public void ChangeButtonImage(SceneObject face)
    {
        if (ToolBtn?.Child("Tool Face") is not { } slot) return;
        foreach (var old in slot.Children.ToArray()) old.Destroy();
        slot.Add(face.Copy().Named("Worn Face").Filling());
    }

    /// <summary>Re-selects the colour chosen last.</summary>
    public void ResetColor() => CurrentColor?.OnClickColor();
}

using Dabrimo.Controllers;
using Dabrimo.Tools;

namespace Dabrimo;

/// <summary>
/// The paint screen: the tool, colour, picture and size in force, the rail that slides away while a line is drawn, the
/// drawing sound and the sparkle at a line's end, and the ways out.
/// </summary>
public sealed class PaintManager : Component
{
    const float PanelSeconds = 0.3f, RailAway = 320, SizeButtonCount = 5;

    public static PaintManager? Instance => Sole<PaintManager>.Current;

    public required LineConfig LineConfig { get; init; }
    public required CanvasController Canvas { get; init; }
    public required SceneObject Rail { get; init; }
    public required Particles EndParticle { get; init; }
    public required SoundSource CurrnetPenSound { get; init; }
    public required SoundSource MouseUpSoundEffect { get; init; }
    public required OpenScene openScene { get; init; }
    public required ScreenShotCamptureComponent Capture { get; init; }

    /// <summary>The tools of the rail; the first is in force when the screen opens.</summary>
    public required IReadOnlyList<PaintTool> Tools { get; init; }

    /// <summary>Shows the colours or the pictures of the tool in force.</summary>
    public Action<PaintTool>? ToolChosen { get; init; }

    /// <summary>The line sizes, smallest first; size button i takes entry 5 - i.</summary>
    public float[] LineSize { get; private set; } = [0.2f, 0.4f, 0.6f, 0.8f, 1];

    public PaintTool CurrentTool { get; private set; } = PaintTool.Rail[0];
    public Color CurrentColor { get; private set; } = PaintColors.All[0].Color;
    public int LastSelectedLineSize { get; private set; } = 3;

    /// <summary>The picture of the tool in force, from 1.</summary>
    public int CurrentPicture => pictureOf.GetValueOrDefault(CurrentTool.Name, 1);
    public bool PlaySound { get; set; }

    readonly Dictionary<string, Brush> brushes = [];
    float railHome;
    readonly Dictionary<string, int> pictureOf = [];

    protected override void WhenEnabled()
    {
        Sole<PaintManager>.Current ??= this;
    }

    protected override void WhenDestroyed()
    {
        if (Sole<PaintManager>.Current == this) Sole<PaintManager>.Current = null;
    }

    protected override void WhenStarted()
    {
        if (ServiceManager.Instance.NewGameManager.gameName == GameName.BoysColoring) LineSize = [0.1f, 0.2f, 0.3f, 0.4f, 0.5f];
        App.Preferences.SetString("fromGamePlay", "gamplay");
        railHome = Rail.X;
        OnClickTool(Tools[0].Name);
    }

    public void OnClickTool(string name)
    {
        if (Tools.FirstOrDefault(tool => tool.Name == name) is not { } tool) return;
        CurrentTool = tool;
        if (!brushes.TryGetValue(name, out var brush)) brushes[name] = brush = tool.Brush();
        LineConfig.Brush = brush;
        LineConfig.Color = new PointColor(tool.Textures is null ? CurrentColor : Color.White);
        if (tool.Textures is not null) SelectTexture(pictureOf.GetValueOrDefault(name, 1), quietly: true);
        ChangeLineSize(LastSelectedLineSize);
        ToolChosen?.Invoke(tool);
        SoundManager.Instance.PlayMainColorButtonSound();
    }

    public void SelectColor(Color color)
    {
        CurrentColor = color;
        if (CurrentTool.Textures is not null || CurrentTool.Type == ToolType.Eraser) OnClickTool(Tools.First(tool => tool.Textures is null && tool.Type != ToolType.Eraser).Name);
        LineConfig.Color = new PointColor(color);
        SoundManager.Instance.PlayColorButtonSound();
    }

    public void SelectTexture(int number, bool quietly = false)
    {
        pictureOf[CurrentTool.Name] = number;
        LineConfig.Texture = CurrentTool.Texture(number);
        if (!quietly) SoundManager.Instance.PlayColorButtonSound();
    }

    /// <param name="i">1, the largest, to 5.</param>
    public void ChangeLineSize(int i)
    {
        i = Math.Clamp(i, 1, (int)SizeButtonCount);
        LineConfig.Scale = LineSize[LineSize.Length - i] * CurrentTool.ToolSize;
        LineConfig.UpdateSpacing();
        LastSelectedLineSize = i;
    }

    /// <summary>True brings the rail back; false slides it off under the finger.</summary>
    public void MoveInOut(bool moveIn)
    {
        Rail.MoveXTo(moveIn ? railHome : railHome + RailAway, PanelSeconds);
        if (moveIn && App.Chance.Below(4) == 3) SoundManager.Instance.PlayAppriciateSound();
    }

    /// <summary>A puff of the line's colours where it ended, in screen pixels.</summary>
    public void PlayParticle(Vector2 screen)
    {
        MouseUpSoundEffect.Play();
        var canvas = EndParticle.Owner.FindAbove<UiCanvas>();
        var parent = EndParticle.Owner.Parent!;
        EndParticle.Owner.Position = (screen - parent.WorldRect.Centre) / (canvas?.PixelsPerUnit ?? 1);
        EndParticle.Colors = [Shade(), Shade(), Shade()];
        EndParticle.Emit(14);
    }

    /// <summary>Back to the list that the child came from, keeping the tally; without a game, to the main menu.</summary>
    public void LoadHomePage()
    {
        if (ServiceManager.Instance.NewGameManager.gameName is GameName.GirlsColoring or GameName.BoysColoring or GameName.GlitterPaint
            or GameName.AllInOne)
            openScene.LoadSceneByPrefrence();
        else openScene.LoadMainSelectionScene();
    }

    public void SaveToGallary() => Capture.Capture(LoadHomePage, null);

    protected override void EachFrame()
    {
        if (PlaySound && App.Input.Touches.Count != 2)
        {
            if (!CurrnetPenSound.IsPlaying) CurrnetPenSound.Play(DrawingSound());
            CurrnetPenSound.Volume = 1;
        }
        else if (CurrnetPenSound.IsPlaying) CurrnetPenSound.Stop();
    }

    AudioClip? DrawingSound() => App.Resources.Clip("sounds/" + CurrentTool.Type switch
    {
        ToolType.LedPencil or ToolType.Pen => "draw-pencil",
        ToolType.brush or ToolType.Pattern or ToolType.bacground => "draw-brush",
        ToolType.StackColor => "draw-crayon",
        ToolType.spray => "spray",
        ToolType.Giltor => "draw-glitter",
        ToolType.Eraser => "draw-eraser",
        ToolType.Stamp => "stamp",
        ToolType.Default => "fill",
        _ => "draw-marker",
    });

    // A colour near the line's own, brighter or deeper at random.
    Color Shade()
    {
        var color = LineConfig.Color;
        return Dabrimo.Utils.ColorUtil.HsvToColor(Math.Max(0, color.H), App.Chance.Between(color.S, 1), App.Chance.Between(color.V, 1));
    }
}

using Dabrimo;
using Dabrimo.Tools;

namespace Drello;

/// <summary>
/// A burst of sparks in shades of the line's colour, placed in the world of the screen's camera. It may watch a page and
/// burst by itself wherever a line on it ends.
/// </summary>
public sealed class LineParticle : Component
{
    const float BurstDepth = 25;
    const int Sparks = 14;
    const string PatternScene = "Full_Paint";

    public required Particles EndParticle { get; init; }
    public required LineConfig LineConfig { get; init; }

    /// <summary>The page to watch, and the camera whose world the sparks are placed in.</summary>
    public SceneObject? Page { get; init; }
    public Camera? View { get; init; }

    public ToolType? CurrentTool => PaintManager.Instance?.CurrentTool.Type;

    public void PlayParticle(float x, float y)
    {
        // Each spark runs through three shades in its life, opaque to the end.
        EndParticle.ColorOverLife = new Gradient(ChangeShade(), ChangeShade(), ChangeShade());
        EndParticle.Stop();
        EndParticle.Owner.Position = new Vector2(x, y);
        EndParticle.Owner.Depth = BurstDepth;
        EndParticle.Emit(Sparks);
    }

    /// <summary>The line's hue, as bright and as strong as it or more.</summary>
    public Color ChangeShade()
    {
        var color = LineConfig.Color.Color;
        if (App.Scenes.Active.Name == PatternScene && CurrentTool == ToolType.Pattern && LineConfig.Texture is { } pattern) color = pattern[1, 2];
        var (h, s, v) = Dabrimo.Utils.ColorUtil.RgbToHsv(color.R, color.G, color.B);
        return Dabrimo.Utils.ColorUtil.HsvToColor(MathF.Max(0, h), App.Chance.Between(s, 1), App.Chance.Between(v, 1));
    }

    protected override void EachFrame()
    {
        if (Page is null || View is null || !App.Input.Released || !Page.WorldRect.Contains(App.Input.Pointer)) return;
        var at = View.ScreenToWorld(App.Input.Pointer);
        PlayParticle(at.X, at.Y);
    }
}

using Dabrimo.Canvas.Configs;

namespace Drello;

/// <summary>
/// The older tile of a neon or chalk picture. A tap opens its screen at once, and the tile stays that screen's source of the
/// saved drawing even after its own scene has gone, so everything it is asked for afterwards is plain data.
/// </summary>
public sealed class NeonSelectionPart : PictureTile
{
    public const string NeonScene = "Neon_Paint", ChalkScene = "Chack_Paint";

    public bool isChack { get; set; }

    /// <summary>The saved drawing of this picture.</summary>
    public PersistentPath ShapePath => new($"{(isChack ? "ChackPaint" : "NeonPaint")}/{mPath}", App.Data);

    public override void OnButtonClick()
    {
        (State.SubMainSelection, State.SelectedImg) = (SelectionId, ImageId);
        LoadingTransition.Instance.LoadScene(isChack ? ChalkScene : NeonScene);
        State._SelectedImg = $"{(isChack ? "ChackImage_" : "NeonImage_")}{SelectionId}_{ImageId}";
        State.NeonSelectionPart = this;
        _ = SoundManager.Instance;
    }
}

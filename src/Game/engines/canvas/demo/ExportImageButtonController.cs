using Dabrimo.Controllers;

namespace Dabrimo.Demo;

/// <summary>Writes the picture, paint under line art, as "test.png" in the data folder, and shows where it lies.</summary>
public sealed class ExportImageButtonController : Component
{
    public const string FileName = "test.png";

    public required CanvasController Canvas { get; init; }

    public void Export()
    {
        if (Canvas.Canvas is not { } canvas) return;
        using var picture = canvas.ExportResultImage();
        if (!App.Data.Write(FileName, picture.EncodePng())) return;
        App.Log($"result image stored at {App.Data.FullPath(FileName)}");
        // The system is handed only web and mail addresses, so the picture is shown in its folder.
        Handover.OpenDataFolder();
    }

    protected override void WhenStarted() => Owner.Get<Button>().Clicked += Export;
}

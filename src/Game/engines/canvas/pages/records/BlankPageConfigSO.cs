namespace Dabrimo.Canvas.Configs;

/// <summary>A blank page whose sizes and files are set in a scene.</summary>
public sealed class BlankPageConfigSO : SavedPage
{
    public required Int2 size { get; init; }
    public required Int2 iconSize { get; init; }
    public required string userSavePersistentPath { get; init; }

    public override Int2 Size => size;
    public override Int2 IconSize => iconSize;

    /// <summary>Holds raw pixels in spite of its name.</summary>
    protected override PersistentPath ChangesFile => new(userSavePersistentPath + ".png");

    protected override PersistentPath IconFile => new(userSavePersistentPath + ".icon.png");
}

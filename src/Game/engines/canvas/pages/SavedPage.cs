using System.Buffers;
using Dabrimo.Canvas.Layers;
using Dabrimo.Utils;

namespace Dabrimo.Canvas.Configs;

/// <summary>A page that keeps the child's work in two files: the raw drawing layer and a PNG icon.</summary>
public abstract class SavedPage : IPageConfig, ISaveUserChanges, ISaveUserIcon, ISaveGlitter
{
    const string GlitterName = "glitter.raw";

    public abstract Int2 Size { get; }
    public abstract Int2 IconSize { get; }

    protected abstract PersistentPath ChangesFile { get; }
    protected abstract PersistentPath IconFile { get; }

    public Texture? LoadUserChanges() => ChangesFile.Exists ? ChangesFile.GetTexture(Size) : null;

    public void SaveUserChanges(RenderTarget layer) =>
        TextureUtil.SaveRenderTexture(layer, ChangesFile.FullPath, TextureSaveFormat.Raw);

    public void SaveUserChanges(LayerTiles layer, Action? failed = null) => TextureUtil.SaveLayer(layer, ChangesFile.FullPath, failed);

    public bool HasGlitterFile => App.Data.Exists(GlitterFile);

    /// <summary>The glitter of each pixel, or null. A file of another size is set aside, as the next line would replace it.</summary>
    public byte[]? LoadGlitter()
    {
        if (App.Data.Read(GlitterFile) is { } bytes && bytes.Length == Size.X * Size.Y) return bytes;
        if (App.Data.Exists(GlitterFile)) App.Data.SetAside(GlitterFile);
        return null;
    }

    public void SaveGlitter(LayerTiles layer)
    {
        // Megabytes after every line: a fresh array each time would keep the collector busy.
        var length = layer.Size.X * layer.Size.Y;
        var file = ArrayPool<byte>.Shared.Rent(length);
        App.Data.WriteInBackground(GlitterFile, () =>
        {
            layer.CopyGlitter(file);
            return file.AsMemory(0, length);
        }, () => ArrayPool<byte>.Shared.Return(file));
    }

    // Beside the drawing layer.
    string GlitterFile => Path.Combine(Path.GetDirectoryName(ChangesFile.LocalPath) ?? "", GlitterName);

    public Texture? LoadUserIcon() => IconFile.GetTexture();

    public void SaveUserIcon(RenderTarget icon) => TextureUtil.SaveRenderTexture(icon, IconFile.FullPath, TextureSaveFormat.Png);

    // The icon is always written after its drawing, so it can only ever fall behind, never run ahead.
    public bool IsIconBehind =>
        App.Data.LastWritten(ChangesFile.LocalPath) is { } drawn && !(App.Data.LastWritten(IconFile.LocalPath) >= drawn);

    public void SaveUserIcon(Func<Rgba[]> draw) => App.Data.WriteInBackground(IconFile.FullPath, () => PictureFile.EncodePng(draw(), IconSize));
}

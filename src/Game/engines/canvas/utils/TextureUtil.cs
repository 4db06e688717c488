using System.Buffers;
using System.Runtime.InteropServices;
using Dabrimo.Canvas.Layers;

namespace Dabrimo.Utils;

/// <summary>Textures to and from the files of a store, such as the data folder.</summary>
public static class TextureUtil
{
    /// <summary>Null when the file is missing or is no whole picture.</summary>
    public static Bitmap? GetTextureFromPath(FileStore store, string persistentPath) =>
        store.Exists(persistentPath) ? Bitmap.Decode(store.Read(persistentPath)) : null;

    /// <summary>
    /// The picture in the file, or null. A file that is there but cannot be read is set aside first, for a caller about
    /// to write a new picture in its place: it may be the only copy of a child's work.
    /// </summary>
    public static Bitmap? ReadPictureOrSetAside(FileStore store, string persistentPath)
    {
        if (!store.Exists(persistentPath)) return null;
        if (Bitmap.Decode(store.Read(persistentPath)) is { } picture) return picture;
        store.SetAside(persistentPath);
        return null;
    }

    /// <summary>Nothing in the app calls it.</summary>
    public static Sprite? CreateSprite(FileStore store, string persistentPath) => GetTextureFromPath(store, persistentPath);

    /// <summary>Nothing in the app calls it.</summary>
    public static Sprite CreateSpriti(Texture texture) => texture;

    /// <summary>Nothing in the app calls it.</summary>
    public static Int2 GetSize(Texture texture) => texture.Size;

    /// <summary>Writes on the calling thread.</summary>
    public static bool WritePngToFile(FileStore store, Bitmap texture, string filePath) => store.Write(filePath, texture.EncodePng());

    /// <summary>
    /// Writes a capture of a drawing layer in the background, in the raw form, a band of rows at a time: a layer is
    /// megabytes and is saved after every line, and an array of its size, fresh or kept for the next save, would cost as
    /// much again.
    /// </summary>
    /// <param name="failed">Runs, on any thread, if the file could not be written.</param>
    public static void SaveLayer(FileStore store, LayerTiles layer, string path, Action? failed = null) =>
        store.WriteInBackground(path, stream => WriteInBands<Rgba>(stream, layer.Size, layer.CopyPixels, RawPixels.Encode), failed);

    /// <summary>The glitter strengths of a capture, one byte a pixel, in the background, a band of rows at a time.</summary>
    public static void SaveGlitter(FileStore store, LayerTiles layer, string path) =>
        store.WriteInBackground(path, stream => WriteInBands<byte>(stream, layer.Size, layer.CopyGlitter, static (band, file) => band.CopyTo(file)));

    delegate void BandCopy<T>(Span<T> to, int firstRow, int rows);

    delegate void BandEncoding<T>(ReadOnlySpan<T> band, Span<byte> file);

    static void WriteInBands<T>(Stream stream, Int2 size, BandCopy<T> copy, BandEncoding<T> encode) where T : unmanaged
    {
        var rows = Math.Min(size.Y, LayerTiles.Side);
        var band = ArrayPool<T>.Shared.Rent(rows * size.X);
        try
        {
            for (var y = 0; y < size.Y; y += rows)
            {
                var pixels = band.AsSpan(0, Math.Min(rows, size.Y - y) * size.X);
                copy(pixels, y, Math.Min(rows, size.Y - y));
                // In place: the file's bytes take the place of the band's.
                var bytes = MemoryMarshal.AsBytes(pixels);
                encode(pixels, bytes);
                stream.Write(bytes);
            }
        }
        finally
        {
            ArrayPool<T>.Shared.Return(band);
        }
    }

    /// <summary>
    /// Reads the pixels now, as only the main thread may; encoding and writing are left to the background writer. Only the
    /// pages' saves from a render target call it, and nothing in the app calls those.
    /// </summary>
    public static void SaveRenderTexture(FileStore store, RenderTarget texture, string path, TextureSaveFormat format)
    {
        var length = texture.Size.X * texture.Size.Y;
        var read = ArrayPool<Rgba>.Shared.Rent(length);
        texture.ReadPremultiplied(read.AsSpan(0, length), texture.Bounds);
        WriteInBackground(store, path, texture.Size, format, pixels =>
        {
            read.AsSpan(0, length).CopyTo(pixels);
            ArrayPool<Rgba>.Shared.Return(read);
            Alpha.Straighten(pixels);
        });
    }

    // A layer is megabytes and is saved after every line: fresh arrays would keep the collector busy, so the file is made
    // in a borrowed one, which the writer gives back.
    static void WriteInBackground(FileStore store, string path, Int2 size, TextureSaveFormat format, Action<Span<Rgba>> straightPixels, Action? failed = null)
    {
        var length = size.X * size.Y * RawPixels.BytesPerPixel;
        var file = ArrayPool<byte>.Shared.Rent(length);
        store.WriteInBackground(path, Encode, () => ArrayPool<byte>.Shared.Return(file), failed);

        ReadOnlyMemory<byte> Encode()
        {
            var pixels = MemoryMarshal.Cast<byte, Rgba>(file.AsSpan(0, length));
            straightPixels(pixels);
            if (format != TextureSaveFormat.Raw) return PictureFile.EncodePng(pixels, size);
            RawPixels.Encode(pixels, file);
            return file.AsMemory(0, length);
        }
    }
}

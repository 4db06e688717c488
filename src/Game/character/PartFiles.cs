namespace colvarra;

/// <summary>
/// The files of a character's painted parts in the data folder: for each part a record, which brings its canvas back,
/// and the picture that its tile shows. A record that cannot be read whole counts as missing and is set aside, since the
/// next save would replace it; the part is then worn from its picture. The picture is written after its record, and one
/// that a stop left behind is written again from the record, which holds the same bytes.
/// </summary>
public static class PartFiles
{
    const string RecordExtension = ".dat", PictureExtension = ".png";

    public static string RecordPath(CastMember member, string part) => $"{member.SaveFolder}/{part}{RecordExtension}";

    public static string PicturePath(CastMember member, string part) => $"{member.SaveFolder}/{part}{PictureExtension}";

    /// <summary>
    /// Writes both files of a part, each whole, in the background: the frame that lifts the finger only copies the canvas.
    /// Whoever reads either file waits for its write.
    /// </summary>
    /// <param name="failed">Runs, on any thread, if a file could not be written, with what writes both again.</param>
    public static void Save(CastMember member, string part, PartCanvas canvas, Vector3 cameraTarget, float cameraSize, Action<Action>? failed = null)
    {
        var snapshot = canvas.Snapshot();
        var picture = new Lazy<byte[]>(() => PictureFile.EncodePng(snapshot.WornPixels(), snapshot.Size));
        var picturePath = member.Files.FullPath(PicturePath(member, part));
        Write();

        void Write()
        {
            snapshot.Hold().Hold();
            member.Files.WriteInBackground(RecordPath(member, part),
                () => new SaveData(picturePath, snapshot.Shown, snapshot.Drawn, picture.Value, cameraTarget, cameraSize).ToMemory(),
                snapshot.Release, Failed);
            member.Files.WriteInBackground(PicturePath(member, part), () => picture.Value, snapshot.Release, Failed);
        }

        // A failed write keeps the snapshot's arrays from going back to the canvas until it has been written again, since
        // by then the canvas could have lent them to a newer save.
        void Failed()
        {
            snapshot.Hold();
            failed?.Invoke(() =>
            {
                Write();
                snapshot.Release();
            });
        }
    }

    /// <summary>The record of a part whose canvas has this many pixels, or null.</summary>
    public static SaveData? ReadRecord(CastMember member, string part, int pixelCount)
    {
        var path = RecordPath(member, part);
        var record = SaveData.Read(member.Files.Read(path), pixelCount);
        if (record is null)
        {
            if (member.Files.Exists(path)) member.Files.SetAside(path);
        }
        else if (IsPictureBehind(member, part, path))
            member.Files.WriteInBackground(PicturePath(member, part), () => record.mtexture);
        return record;
    }

    /// <summary>The part as the child painted it, from its record or else its picture; null if neither fits the part.</summary>
    public static Bitmap? ReadWorn(CastMember member, string part)
    {
        var size = member.Picture(part).Size;
        var picture = ReadRecord(member, part, size.X * size.Y) is { } record
            ? Bitmap.Decode(record.mtexture)
            : Bitmap.Decode(member.Files.Read(PicturePath(member, part)));
        return picture?.Size == size ? picture : null;
    }

    static bool IsPictureBehind(CastMember member, string part, string recordPath) =>
        member.Files.LastWritten(recordPath) is { } recorded && !(member.Files.LastWritten(PicturePath(member, part)) >= recorded);
}

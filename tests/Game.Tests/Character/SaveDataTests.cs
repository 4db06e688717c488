/*
 * Checks how a painted part's record is written to bytes, read back and found in the right store.
 * Sample builds a small record, ToBytes serialises it, and SaveData.Read takes the bytes together
 * with the expected pixel count. Bytes that do not fit that count or that class give null, just as
 * a missing record does.
 */
using System.Formats.Nrbf;
using colvarra;

namespace Game.Tests.Character;

public sealed class SaveDataTests
{
    /// <summary>
    /// Each pixel takes four bytes. The second array counts down while the first counts up, so
    /// swapping the two on the way through would show.
    /// </summary>
    static SaveData Sample(int pixels = 4) => new("MagicGame/Pets/Kitten/head.png",
        [.. Enumerable.Range(0, pixels * 4).Select(i => (byte)i)], [.. Enumerable.Range(0, pixels * 4).Select(i => (byte)(255 - i))],
        [137, 80, 78, 71], new Vector3(1.5f, -2, -10), 6.5f);

    [Fact]
    public void A_member_handed_a_store_reads_its_parts_from_there_and_not_from_the_data_folder()
    {
        using var app = TestApp.AtMainMenu();
        using var elsewhere = new StoreElsewhere();
        var (kept, plain) = (new CastMember("Pets/Kitten", elsewhere.Files), new CastMember("Pets/Kitten"));
        const string part = "head";
        // Written through the member's own store, while the plain member of the same path looks in
        // the data folder and must find nothing.
        kept.Files.Write(PartFiles.RecordPath(kept, part), Sample().ToBytes());

        Assert.NotNull(PartFiles.ReadRecord(kept, part, 4));
        Assert.Null(PartFiles.ReadRecord(plain, part, 4));
        Assert.False(App.Data.Exists(PartFiles.RecordPath(plain, part)));
    }

    [Fact]
    public void A_record_is_one_class_of_eight_members_that_an_independent_decoder_reads_back()
    {
        var bytes = Sample().ToBytes();

        // The platform's own decoder reads the bytes first, so the format is not judged by
        // SaveData.Read alone.
        var record = Assert.IsAssignableFrom<ClassRecord>(NrbfDecoder.Decode(new MemoryStream(bytes)));
        Assert.Equal(SaveData.ClassName, record.TypeName.FullName);
        Assert.Equal(
            ["path", "savedPixels", "savedPixelsOnlyDrawn", "mtexture", "targetCamPositionX", "targetCamPositionY", "targetCamPositionZ", "targetCamSize"],
            record.MemberNames);
        Assert.Equal(6.5f, record.GetSingle("targetCamSize"));

        var read = SaveData.Read(bytes, 4)!;
        Assert.Equal(Sample().savedPixels, read.savedPixels);
        Assert.Equal(Sample().savedPixelsOnlyDrawn, read.savedPixelsOnlyDrawn);
        Assert.Equal(Sample().mtexture, read.mtexture);
        Assert.Equal((Sample().path, Sample().targetCamPosition), (read.path, read.targetCamPosition));
    }

    /// <summary>
    /// Each case is read with an expected count of 4 pixels, so the intact record of 9 pixels fails
    /// on its size alone.
    /// </summary>
    public static TheoryData<string, byte[]> Damaged => new()
    {
        { "cut short", Sample().ToBytes()[..^40] },
        { "empty", [] },
        { "not a record", "not a record at all"u8.ToArray() },
        { "another class", Retitled(Sample().ToBytes()) },
        { "another size", Sample(pixels: 9).ToBytes() },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_record_that_is_damaged_of_another_class_or_of_another_size_counts_as_missing(string why, byte[] bytes)
    {
        Assert.True(SaveData.Read(bytes, 4) is null, why);
    }

    // Renames the class in place, keeping its length, so that the stream stays whole.
    static byte[] Retitled(byte[] bytes)
    {
        var name = System.Text.Encoding.UTF8.GetBytes(SaveData.ClassName);
        var at = bytes.AsSpan().IndexOf(name);
        bytes[at] = (byte)'k';
        return bytes;
    }
}

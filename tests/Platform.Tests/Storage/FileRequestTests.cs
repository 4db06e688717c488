/*
 * Checks how requests end: a file address gives the file's bytes or the error of a missing file,
 * and a web address fails as not supported.
 */
namespace Platform.Tests.Storage;

public sealed class FileRequestTests
{
    [Fact]
    public async Task A_file_address_gives_the_file_and_other_addresses_fail()
    {
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(file, [1, 2, 3]);
            var address = FileRequest.AddressOf(file);
            Assert.StartsWith("file://", address);

            var good = FileRequest.Get(address);
            var web = FileRequest.Get("https://example.org/part.png");
            var gone = FileRequest.Get(FileRequest.AddressOf(file + ".missing"));
            await Task.WhenAll(Until(good), Until(web), Until(gone));

            Assert.Equal([1, 2, 3], good.Bytes);
            Assert.IsType<NotSupportedException>(web.Error);
            Assert.Null(gone.Bytes);
            Assert.IsType<FileNotFoundException>(gone.Error);
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// Looks every 5 milliseconds until the request is done, whether it worked or failed, so Bytes
    /// and Error are read only after the end.
    /// </summary>
    static async Task Until(FileRequest request)
    {
        while (!request.IsDone) await Task.Delay(5);
    }
}

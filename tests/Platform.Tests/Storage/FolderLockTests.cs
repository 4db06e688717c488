/*
 * Checks that taking a folder's lock refuses a second holder until the first lets go, and that
 * other failures are told apart from that refusal.
 */
namespace Platform.Tests.Storage;

public sealed class FolderLockTests
{
    [Fact]
    public void A_folder_is_held_by_one_copy_at_a_time_and_free_again_when_it_lets_go()
    {
        var folder = Directory.CreateTempSubdirectory("folder-lock-").FullName;
        try
        {
            var first = FolderLock.Take(Path.Combine(folder, "data"));
            var refused = Assert.Throws<FolderInUseException>(() => FolderLock.Take(Path.Combine(folder, "data")));
            Assert.Equal(Path.Combine(folder, "data"), refused.Folder);

            first.Dispose();
            FolderLock.Take(Path.Combine(folder, "data")).Dispose();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_not_mistaken_for_one_in_use()
    {
        // No folder can be made beneath a plain file. ThrowsAny also accepts derived types, so the
        // exact type is checked on its own.
        var file = Path.GetTempFileName();
        try
        {
            var failure = Assert.ThrowsAny<IOException>(() => FolderLock.Take(Path.Combine(file, "data")));
            Assert.IsNotType<FolderInUseException>(failure);
        }
        finally
        {
            File.Delete(file);
        }
    }
}

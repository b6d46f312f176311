/*
 * Syncs an existing folder, then a missing one, which must raise an IOException naming it; where
 * ForThisSystem returns null the test is skipped.
 */
using Duskmarch.Desktop.Hosting;

namespace Duskmarch.Desktop.Tests.Hosting;

public sealed class FolderSyncTests
{
    [Fact]
    public void A_folder_is_made_durable_or_the_failure_is_reported()
    {
        var sync = FolderSync.ForThisSystem();
        Assert.SkipWhen(sync is null, "This system keeps renames by itself.");
        using var scratch = new ScratchFolder();

        sync(scratch.Root);
        var error = Assert.Throws<IOException>(() => sync(scratch.PathOf("missing")));
        Assert.Contains("missing could not be opened", error.Message);
    }
}

/*
 * Checks that a folder can be claimed by one holder at a time, and that disposing the claim frees
 * it.
 */
using Pomble.Desktop.Hosting;

namespace Pomble.Desktop.Tests;

public sealed class SingleInstanceTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "pomble-single-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The folder is not made by this class, so it may be missing if a test fails early.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused_until_the_first_lets_go()
    {
        SingleInstance? first = SingleInstance.TryClaim(_folder);
        Assert.NotNull(first);
        Assert.Null(SingleInstance.TryClaim(_folder));

        // Another folder is another game.
        using (SingleInstance? other = SingleInstance.TryClaim(_folder + "-other"))
        {
            Assert.NotNull(other);
        }

        // Dispose only removes the main folder, so this one is deleted here, after its claim has
        // been released.
        Directory.Delete(_folder + "-other", recursive: true);
        first.Dispose();
        using SingleInstance? next = SingleInstance.TryClaim(_folder);
        Assert.NotNull(next);
    }

    [Fact]
    public void A_folder_where_no_lock_can_be_made_does_not_stop_the_game()
    {
        // A directory under the lock file's name keeps a file from being opened there, yet a claim
        // must still be returned.
        Directory.CreateDirectory(Path.Combine(_folder, SingleInstance.LockFileName));
        using SingleInstance? claim = SingleInstance.TryClaim(_folder);
        Assert.NotNull(claim);
    }
}

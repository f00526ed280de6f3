/*
 * Runs AtomicFile against real files in a TempFolder and checks what is on disk after each call.
 * WriteAllText replaces a file and keeps the previous content as its backup, Replace changes the
 * content without touching the backup, MoveAside takes a damaged file out of the way, and
 * TryKeepCopy stores a copy while the file stays. Failures are provoked by putting a folder where
 * the temporary file has to go; file and backup must then still hold their earlier content.
 */
using Pomble.Engine.Storage;

namespace Pomble.Engine.Tests.Storage;

public sealed class AtomicFileTests
{
    [Fact]
    public void EachWriteReplacesTheWholeFileAndKeepsThePreviousAsBackup()
    {
        using var folder = new TempFolder();
        string path = folder.File("vok.dat");

        AtomicFile.WriteAllText(path, "first");
        // The first write has no earlier content to keep, so no backup may appear yet.
        Assert.False(File.Exists(AtomicFile.BackupPath(path)));
        AtomicFile.WriteAllText(path, "second");
        AtomicFile.WriteAllText(path, "third");

        Assert.Equal("third", File.ReadAllText(path));
        Assert.Equal("second", File.ReadAllText(AtomicFile.BackupPath(path)));
        // Listing the whole folder shows that no temporary file stays behind and that only one
        // generation is kept: "first" is gone once "third" is written.
        Assert.Equal(["vok.dat", "vok.dat.bak"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void MovingAsideNeverOverwritesAnEarlierDamagedFile()
    {
        using var folder = new TempFolder();
        string path = folder.File("vok.dat");
        var when = new DateTimeOffset(2026, 3, 4, 5, 6, 7, TimeSpan.Zero);

        File.WriteAllText(path, "one");
        string first = AtomicFile.MoveAside(path, when);
        File.WriteAllText(path, "two");
        // The same time is passed again on purpose: the name is built from it, so the second call
        // would collide with the first file unless it picks another name.
        string second = AtomicFile.MoveAside(path, when);

        Assert.EndsWith("vok.dat.broken-20260304-050607", first);
        Assert.NotEqual(first, second);
        Assert.Equal(("one", "two"), (File.ReadAllText(first), File.ReadAllText(second)));
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void TemporaryFilesLeftByACrashDoNotStopLaterWritesAndTheBackupIsWrittenWholeOrNotAtAll()
    {
        using var folder = new TempFolder();
        string path = folder.File("vok.dat");
        string backup = AtomicFile.BackupPath(path);
        File.WriteAllText(path, "one");
        // Both temporary names are occupied, the file's own and the backup's, because WriteAllText
        // has to write the two of them.
        File.WriteAllText(path + ".tmp", "half of a");
        File.WriteAllText(backup + ".tmp", "half of a");

        AtomicFile.WriteAllText(path, "two");
        Assert.Equal(("two", "one"), (File.ReadAllText(path), File.ReadAllText(backup)));

        // The save keeps its backup through Replace: a temporary file left there is written over too.
        File.WriteAllText(backup + ".tmp", "half of a");
        // The backup path is handled here like any other file, and the listing below shows that it
        // gets no backup of its own.
        AtomicFile.Replace(backup, "two"u8.ToArray());
        Assert.Equal(["vok.dat", "vok.dat.bak"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());

        // A backup that cannot be made whole is not made at all, and the file stays as it was.
        Directory.CreateDirectory(backup + ".tmp");
        // File and backup both hold "two" by now, and the folder just created blocks the backup's
        // temporary name. The write has to fail before it touches either of them.
        Exception failed = Assert.ThrowsAny<Exception>(() => AtomicFile.WriteAllText(path, "three"));
        Assert.True(failed is IOException or UnauthorizedAccessException, failed.GetType().Name);
        Assert.Equal(("two", "two"), (File.ReadAllText(path), File.ReadAllText(backup)));
    }

    [Fact]
    public void ReplacingLeavesTheBackupAloneAndAFailedReplaceLeavesTheFileAsItWas()
    {
        using var folder = new TempFolder();
        string path = folder.File("vok.dat");
        File.WriteAllText(path, "old");
        File.WriteAllText(AtomicFile.BackupPath(path), "older");

        AtomicFile.Replace(path, "new"u8.ToArray());
        // A folder now sits at the temporary name, so the next Replace cannot prepare its content
        // and "new" has to survive.
        Directory.CreateDirectory(path + ".tmp");
        Exception failed = Assert.ThrowsAny<Exception>(() => AtomicFile.Replace(path, "newer"u8.ToArray()));
        Assert.True(failed is IOException or UnauthorizedAccessException, failed.GetType().Name);

        Assert.Equal(("new", "older"), (File.ReadAllText(path), File.ReadAllText(AtomicFile.BackupPath(path))));
    }

    [Fact]
    public void KeepingACopyLeavesTheFileInPlaceAndKeepsEachContentOnce()
    {
        using var folder = new TempFolder();
        string path = folder.File("vok.dat");
        var when = new DateTimeOffset(2026, 3, 4, 5, 6, 7, TimeSpan.Zero);
        File.WriteAllText(path, "one");

        Assert.True(AtomicFile.TryKeepCopy(path, "one"u8.ToArray(), when, out string? first, out _));
        // The same bytes an hour later return the first copy's path, so content decides and not
        // time. The next call swaps this round: same time, other bytes, a new copy.
        Assert.True(AtomicFile.TryKeepCopy(path, "one"u8.ToArray(), when.AddHours(1), out string? again, out _));
        Assert.True(AtomicFile.TryKeepCopy(path, "two"u8.ToArray(), when, out string? second, out _));

        Assert.Equal(first, again);
        Assert.NotEqual(first, second);
        Assert.Equal(("one", "one", "two"), (File.ReadAllText(path), File.ReadAllText(first!), File.ReadAllText(second!)));
        // A missing file is reported through the result, with a null path and a reason, instead of
        // an exception.
        Assert.False(AtomicFile.TryMoveAside(folder.File("absent"), when, out string? moved, out string? why));
        Assert.Null(moved);
        Assert.NotNull(why);
    }
}

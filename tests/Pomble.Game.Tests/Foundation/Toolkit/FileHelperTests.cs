/*
 * Exercises FileHelper against real files, so that what it stores can be checked byte by byte with
 * the framework's own file calls. PlatformFixture points the data folder at an empty temporary
 * directory, DataDir, and relative names resolve under it when the last argument is false. Saving
 * returns the full path, or null when refused, and loading returns null on failure instead of
 * throwing. The salt is shared static state, so the test that changes it must put it back.
 */
using System.Security.Cryptography;
using System.Text;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Tests.Foundation.Toolkit;

public sealed class FileHelperTests : PlatformFixture
{
    [Fact]
    public void Password_file_round_trips_and_refuses_a_wrong_password()
    {
        // The data folder starts empty, so this save must also create the saves folder.
        string? path = FileHelper.SaveFileWithPassword("Pomble ü 🐣", "saves/secret.dat", "pomble-secret", false);

        Assert.Equal(Path.Combine(DataDir, "saves", "secret.dat"), path);
        Assert.Equal("Pomble ü 🐣", FileHelper.LoadFileWithPassword("saves/secret.dat", "pomble-secret", false));
        Assert.Null(FileHelper.LoadFileWithPassword("saves/secret.dat", "wrong", false));
        // With an empty password and a full path, the stored bytes are decoded as UTF-8 without
        // decryption, so the cipher text comes back garbled rather than as null.
        Assert.Equal(Encoding.UTF8.GetString(File.ReadAllBytes(path!)), FileHelper.LoadFileWithPassword(path, "", true));
    }

    /// <summary>
    /// Text is encrypted as UTF-16 with PKCS7 padding: 5 characters make 10 bytes, padded to 16,
    /// while 16 characters make exactly 32 bytes and gain a whole padding block, giving 48. Neither
    /// size leaves room for a header or a stored initialisation vector.
    /// </summary>
    [Theory]
    [InlineData("12345", 16)]
    [InlineData("0123456789abcdef", 48)]
    public void Password_file_is_the_raw_cipher_text(string content, int size)
    {
        string path = FileHelper.SaveFileWithPassword(content, "f.dat", "pomble-secret", false)!;
        byte[] file = File.ReadAllBytes(path);
        Assert.Equal(size, file.Length);

        // The key of "pomble-secret" with the default salt, computed independently; the
        // initialisation vector is its first block.
        byte[] key = Convert.FromHexString("69241f8d0ca96abfff583de57d00fbcae6dabb74fa9978e18d1c042615518af1");
        using Aes aes = Aes.Create();
        aes.Key = key;
        Assert.Equal(content, Encoding.Unicode.GetString(aes.DecryptCbc(file, key[..16], PaddingMode.PKCS7)));
    }

    [Fact]
    public void Salt_is_a_setting()
    {
        FileHelper.SaveFileWithPassword("text", "s.dat", "pw", false);
        FileProtectionSettings saved = FileProtectionSettings.Current;
        try
        {
            // Only the salt differs from the save above, so a null here shows that the key depends
            // on it.
            FileProtectionSettings.Current = new FileProtectionSettings { Salt = "0000000000000000" };
            Assert.Null(FileHelper.LoadFileWithPassword("s.dat", "pw", false));
        }
        finally
        {
            // Current is static; without this, later tests would derive their keys from the
            // changed salt.
            FileProtectionSettings.Current = saved;
        }

        // Reading succeeds again under the first salt, so the failed load left the file intact.
        Assert.Equal("text", FileHelper.LoadFileWithPassword("s.dat", "pw", false));
    }

    [Fact]
    public void Files_without_password_are_plain_utf8_and_can_be_deleted()
    {
        string path = FileHelper.SaveFileWithPassword("héllo", "new/dir/p.txt", null, false)!;

        // Encoding.UTF8.GetBytes adds no byte order mark, so this also rules one out in the file.
        Assert.Equal(Encoding.UTF8.GetBytes("héllo"), File.ReadAllBytes(path));
        Assert.Equal("héllo", FileHelper.LoadFileWithPassword("new/dir/p.txt", null, false));
        FileHelper.DeleteFile("new/dir/p.txt", false);
        Assert.Null(FileHelper.LoadFile("new/dir/p.txt", false));
        Assert.Null(FileHelper.LoadFile("", false));
        Assert.Null(FileHelper.SaveFile([1], null, false));
    }

    [Theory]
    [InlineData(true, new[] { "x", "y" })]
    [InlineData(false, new[] { "h", "x", "y" })]
    public void Csv_lines_skip_empty_ones(bool removeFirstLine, string[] expected)
    {
        Assert.Equal(expected, FileHelper.ReadCSVFromText("h\nx\n\ny", removeFirstLine));
        // ReadCSV drops the carriage returns of a file, whereas ReadCSVFromText splits at line
        // feeds alone and would keep them.
        File.WriteAllText(Path.Combine(DataDir, "t.csv"), "h\r\nx\r\n\r\ny\r\n");
        Assert.Equal(expected, FileHelper.ReadCSV(Path.Combine(DataDir, "t.csv"), removeFirstLine));
    }

    // a path given relative to the data folder (or naming a resource) -> whether it is refused
    [Theory]
    [InlineData("../beside.txt", true)]
    [InlineData("saves/../../beside.txt", true)]
    [InlineData("..\\beside.txt", true)]
    [InlineData("saves/../inside.txt", true)]
    [InlineData("/tmp/pomble-rooted.txt", true)]
    [InlineData("\\pomble-rooted.txt", true)]
    [InlineData("..inside.txt", false)]
    [InlineData("saves/inside.txt", false)]
    public void Paths_that_leave_their_folder_are_refused(string relative, bool refused)
    {
        // A file where the path would lead: it is neither read nor replaced nor deleted.
        string target = relative.StartsWith('/') ? relative : Path.GetFullPath(Path.Combine(DataDir, relative.Replace('\\', '/')));
        // Some cases name a saves folder that does not exist yet, and writing the target would
        // fail without it.
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllText(target, "kept");
        try
        {
            // Loads come before saves because an accepted save replaces the content. A parent
            // segment is refused even when the path ends inside the folder, as in
            // saves/../inside.txt, but a file name that merely begins with two dots is accepted.
            Assert.Equal(refused, FileHelper.LoadFile(relative, false) is null);
            Assert.Equal(refused, FileHelper.LoadFileWithPassword(relative, null, false) is null);
            Assert.Equal(refused, FileHelper.SaveFile([1, 2], relative, false) is null);
            Assert.Equal(refused, FileHelper.SaveFileWithPassword("x", relative, "pw", false) is null);
            Assert.Equal(refused, File.ReadAllText(target) == "kept");
            FileHelper.DeleteFile(relative, false);
            Assert.Equal(refused, File.Exists(target));
            if (refused)
            {
                Assert.Null(FileHelper.ReadCSVFromResources(relative, false));
            }
        }
        finally
        {
            // Refused targets can lie outside DataDir, where the fixture's clean-up would not
            // reach them.
            File.Delete(target);
        }
    }

    [Fact]
    public void A_resource_name_leading_out_of_the_assets_folder_reads_nothing()
    {
        string outside = Path.Combine(DataDir, "secret.txt");
        File.WriteAllText(outside, "a\nb");
        string climb = Path.GetRelativePath(Path.Combine(AppContext.BaseDirectory, "assets"), outside);
        // Guards the test itself: between different drives GetRelativePath returns a full path,
        // and the climbing case would go untested.
        Assert.StartsWith("..", climb, StringComparison.Ordinal);
        Assert.Null(FileHelper.ReadCSVFromResources(outside, false));
        Assert.Null(FileHelper.ReadCSVFromResources(climb, false));
    }

    [Fact]
    public void Missing_csv_gives_null()
    {
        Assert.Null(FileHelper.ReadCSV(Path.Combine(DataDir, "none.csv"), false));
        Assert.Null(FileHelper.ReadCSVFromText("", false));
        Assert.Null(FileHelper.ReadCSVFromResources("no/such/resource", false));
        Assert.Equal(["a\r", "b"], FileHelper.ReadCSVFromText("a\r\nb", false));
    }
}

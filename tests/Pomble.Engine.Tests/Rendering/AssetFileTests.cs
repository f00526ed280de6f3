/*
 * Checks what happens when a picture or font cannot be loaded from disk. The test class is created
 * anew for each test, so the constructor makes a fresh temporary folder and points the static
 * Assets.Root at it, and Dispose deletes the folder afterwards. Sprite.Load and Assets.Require
 * throw, while Sprite.TryLoad returns null and writes a warning.
 */
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;

namespace Pomble.Engine.Tests.Rendering;

/// <summary>A picture the game asks for that is missing or damaged stops with a message naming the file.</summary>
public sealed class AssetFileTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "pomble-assets-" + Guid.NewGuid().ToString("N"));
    private readonly GameHost _host = new();

    public AssetFileTests()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "art"));
        Assets.Root = _folder;
    }

    public void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData(null, typeof(MissingAssetException))]
    [InlineData("not a picture at all", typeof(InvalidDataException))]
    [InlineData("", typeof(InvalidDataException))]
    public void A_missing_or_damaged_picture_is_an_error_naming_the_file(string? content, Type error)
    {
        // A name used nowhere else, so nothing remembered about another picture can affect the
        // result.
        string name = $"art/pic-{Guid.NewGuid():N}.png";
        // Null stands for a file that does not exist, so nothing is written.
        if (content != null)
        {
            File.WriteAllText(Path.Combine(_folder, name), content);
        }

        Exception e = Assert.Throws(error, () => Sprite.Load(name));

        Assert.Contains(Path.GetFileName(name), e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_optional_picture_that_is_missing_is_left_out_and_named_once_in_the_log()
    {
        var warnings = new List<string>();
        void Sink(LogLevel level, string message)
        {
            if (level == LogLevel.Warning)
            {
                warnings.Add(message);
            }
        }

        string name = $"art/absent-{Guid.NewGuid():N}.png";
        // The log is shared by the whole process, so the sink is removed in the finally block even
        // when an assertion fails.
        Log.AddSink(Sink);
        try
        {
            Assert.Null(Sprite.TryLoad(name));
            // The second request must fail quietly: the list below may hold a single warning for
            // both calls.
            Assert.Null(Sprite.TryLoad(name));
        }
        finally
        {
            Log.RemoveSink(Sink);
        }

        Assert.Contains(name, Assert.Single(warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_file_names_both_the_asset_and_where_it_was_looked_for()
    {
        MissingAssetException e = Assert.Throws<MissingAssetException>(() => Assets.Require("fonts/Missing.ttf"));

        Assert.Equal("fonts/Missing.ttf", e.RelativePath);
        // RelativePath keeps the name as it was asked for, while FullPath uses the separators of
        // the system it runs on.
        Assert.Equal(Path.Combine(_folder, "fonts", "Missing.ttf"), e.FullPath);
        Assert.Contains("'fonts/Missing.ttf'", e.Message, StringComparison.Ordinal);
        Assert.Contains(e.FullPath, e.Message, StringComparison.Ordinal);
    }
}

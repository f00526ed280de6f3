/*
 * Checks how a SaveSerializer turns plain classes with public fields into compact JSON and back,
 * and how JsonConfigReader reads a config class. The nested types are sample data: Root holds a
 * Row in a private field, and Row carries an enum, numbers, a list and a Picture. One static
 * serializer, built with the Picture type, serves the save tests, which compare exact text, the
 * values read, or the failure reported for text that cannot be read.
 */
using System.Text.Json.Serialization;
using Pomble.Engine.Serialization;

namespace Pomble.Engine.Tests.Serialization;

public sealed class SaveSerializerTests
{
    public enum Kind
    {
        Farm,
        Ocean,
    }

    public sealed class Picture
    {
        public string Path = "art/x.png";
    }

    public sealed class Row
    {
        public Kind kind = Kind.Ocean;
        public int level = 1;
        public float volume = 1f;
        public Picture? image = new();
        public List<float>? values;
        public string? name;
        /// <summary>
        /// Carries no JsonInclude, unlike Root._row, so the exact JSON expected below has neither
        /// this field nor the get-only property over it.
        /// </summary>
        private int hidden = 5;

        public int Hidden => hidden;
    }

    public sealed class Root
    {
        [JsonInclude]
        private Row? _row;

        public Row? Row { get => _row; set => _row = value; }
    }

    /// <summary>
    /// Passing Picture here is what the null images below rest on: Row.image starts as a new
    /// Picture, yet it is written as null and read as null.
    /// </summary>
    private static readonly SaveSerializer Serializer = new(typeof(Picture));

    [Fact]
    public void WritesCompactFieldsInOrderWithEnumNamesNullPicturesAndNoPrivateFields()
    {
        var row = new Row { kind = Kind.Farm, level = 3, values = [1.5f] };
        Assert.Equal("{\"kind\":\"Farm\",\"level\":3,\"volume\":1,\"image\":null,\"values\":[1.5],\"name\":null}", Serializer.Serialize(row));
    }

    [Fact]
    public void ReadingKeepsConstructorValuesForMissingMembersAndSkipsUnknownOnes()
    {
        Row row = Serializer.Deserialize<Row>("{\"level\":4,\"unknown\":{\"a\":[1,2]},\"image\":{\"Path\":\"ignored\"}}")!;
        // Only level comes from the text. kind and volume keep their initialisers, while image
        // ends as null although the text holds an object for it.
        Assert.Equal((Kind.Ocean, 4, 1f, null as Picture), (row.kind, row.level, row.volume, row.image));
    }

    [Fact]
    public void NumbersThatAreNotFiniteBecomeTheRecordDefaultsBeforeWritingAndAfterReading()
    {
        var row = new Row { volume = float.NaN, values = [float.PositiveInfinity, 2f] };
        string json = Serializer.Serialize(row);
        // The fallback is the field's initialiser, 1 for volume, while a list element has none and
        // becomes 0. The comma in the expected text rules out a longer number such as 1.5.
        Assert.Contains("\"volume\":1,", json);
        Assert.Contains("\"values\":[0,2]", json);

        Row read = Serializer.Deserialize<Row>("{\"volume\":\"NaN\",\"values\":[\"-Infinity\"]}")!;
        Assert.Equal((1f, 0f), (read.volume, read.values![0]));
    }

    [Fact]
    public void PrivateIncludedRootFieldIsWrittenUnderItsOwnName()
    {
        var root = new Root { Row = new Row() };
        string json = Serializer.Serialize(root);
        Assert.StartsWith("{\"_row\":{\"kind\":\"Ocean\"", json);
        Assert.Equal(Kind.Ocean, Serializer.Deserialize<Root>(json)!.Row!.kind);
    }

    [Theory]
    [InlineData("{\"_row\":{\"kind\":\"Ocean\",\"lev")]
    [InlineData("\u0001\u0002garbage")]
    [InlineData("")]
    public void UnreadableTextIsReportedNotThrown(string text)
    {
        Assert.False(Serializer.TryDeserialize<Root>(text, out _, out string? error));
        Assert.False(string.IsNullOrEmpty(error));
    }

    // the kind as the file holds it -> the kind read (null: a value that is not defined)
    [Theory]
    [InlineData("\"Farm\"", Kind.Farm)]
    [InlineData("\"ocean\"", Kind.Ocean)]
    [InlineData("1", Kind.Ocean)]
    [InlineData("\"NoSuchWorld\"", null)]
    [InlineData("\"Farm,Ocean\"", null)]
    [InlineData("\"1\"", null)]
    [InlineData("99", null)]
    [InlineData("null", null)]
    [InlineData("{\"a\":[1]}", null)]
    public void AKindThatNamesNoMemberCostsOnlyItsOwnValue(string saved, Kind? expected)
    {
        // level follows kind in the text, so reading 7 proves that exactly the bad value was
        // passed over, even a nested object such as {"a":[1]}.
        Root root = Serializer.Deserialize<Root>("{\"_row\":{\"kind\":" + saved + ",\"level\":7}}")!;
        Assert.Equal(7, root.Row!.level);
        // A null expectation stands for the unknown value, which the next check keeps apart from
        // Farm and Ocean. The number 1 is accepted as Ocean, but the string "1" is not.
        Assert.Equal(expected ?? TolerantEnumConverter.UnknownValue<Kind>(), root.Row.kind);
        Assert.False(Enum.IsDefined(TolerantEnumConverter.UnknownValue<Kind>()));

        // An unknown value is written as its number and reads back as the same unknown value.
        string written = Serializer.Serialize(root);
        Assert.Equal(root.Row.kind, Serializer.Deserialize<Root>(written)!.Row!.kind);
    }

    public sealed class Config
    {
        [JsonPropertyName("bundle_url")]
        public string url = string.Empty;

        public Kind kind;
    }

    [Fact]
    public void ConfigReaderHonoursPerFieldNames()
    {
        // JsonPropertyName replaces the field's own name, so the "url" entry matches nothing and
        // its "no" must not overwrite the address read before it.
        Config config = JsonConfigReader.Read<Config>("{\"bundle_url\":\"https://example.org/a\",\"kind\":1,\"url\":\"no\"}")!;
        Assert.Equal(("https://example.org/a", Kind.Ocean), (config.url, config.kind));
        Assert.False(JsonConfigReader.TryRead<Config>("{", out _, out _));
    }
}

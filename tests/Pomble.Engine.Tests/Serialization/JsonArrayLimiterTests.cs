/*
 * Checks the limiter that shortens long JSON arrays directly in the UTF-8 bytes. Limits gives the
 * allowed length by path, and the number passed to Limit applies where it returns null. The cases
 * compare the remaining text and the report of dropped entries; further tests cover incomplete
 * text and memory use.
 */
using System.Text;
using System.Text.Json;
using Pomble.Engine.Serialization;

namespace Pomble.Engine.Tests.Serialization;

public sealed class JsonArrayLimiterTests
{
    /// <summary>
    /// Members are joined by dots and [] stands for an entry of an array, so "r.worlds[]" limits
    /// each inner list and "r.worlds" the outer one.
    /// </summary>
    private static int? Limits(string path) => path switch
    {
        "r.worlds" => 2,
        "r.worlds[]" => 3,
        "r.rows[].pets" => 1,
        "r.none" => 0,
        _ => null,
    };

    public static TheoryData<string, string, string[]> Cases => new()
    {
        // text, text after cutting, what was reported
        { """{"r":{"worlds":[[1,2,3,4],[5],[6],[7]]}}""", """{"r":{"worlds":[[1,2,3],[5]]}}""", ["r.worlds[]: 4 entries, 1 dropped", "r.worlds: 4 entries, 2 dropped"] },
        { """{"r":{"rows":[{"pets":[{"a":[1]},{"b":2}],"x":"[,]"},{"pets":[]}]}}""", """{"r":{"rows":[{"pets":[{"a":[1]}],"x":"[,]"},{"pets":[]}]}}""", ["r.rows[].pets: 2 entries, 1 dropped"] },
        { """{ "r" : { "none" : [ 1 , {"deep":[[[]]]} ] , "worlds" : [ ] } }""", """{ "r" : { "none" : [] , "worlds" : [ ] } }""", ["r.none: 2 entries, 2 dropped"] },
        { """{"r":{"worlds":[[1],[2],[3,4,5,6]]}}""", """{"r":{"worlds":[[1],[2]]}}""", ["r.worlds: 3 entries, 1 dropped"] },
        { """{"other":[1,2,3,4,5,6]}""", """{"other":[1,2,3,4,5]}""", ["other: 6 entries, 1 dropped"] },
        { """{"r":{"worlds":[[1,2],[3]]},"s":"kept as it is \u00e9"}""", """{"r":{"worlds":[[1,2],[3]]},"s":"kept as it is \u00e9"}""", [] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ListsBeyondTheirLimitAreCutAndEveryOtherByteIsKept(string text, string expected, string[] reported)
    {
        var dropped = new List<string>();
        byte[] cut = JsonArrayLimiter.Limit(Encoding.UTF8.GetBytes(text), Limits, 5, dropped);

        Assert.Equal(expected, Encoding.UTF8.GetString(cut));
        Assert.Equal(reported, dropped);
        using JsonDocument _ = JsonDocument.Parse(cut);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"r\":{\"worlds\":[[1,2]")]
    [InlineData("{\"r\":[1,2,3,4,5,6,7")]
    [InlineData("{\"r\":1}}")]
    public void TextThatIsNotOneWholeValueIsRefused(string text)
    {
        // ThrowsAny, because the JSON reader throws a type derived from JsonException, which
        // Assert.Throws would not accept.
        Assert.ThrowsAny<JsonException>(() => JsonArrayLimiter.Limit(Encoding.UTF8.GetBytes(text), Limits, 5, []));
    }

    [Fact]
    public void AMillionEmptyListsCostOnlyAPassOverTheText()
    {
        var text = new StringBuilder("{\"r\":{\"worlds\":[");
        for (int i = 0; i < 1_000_000; i++)
        {
            text.Append(i == 0 ? "[]" : ",[]");
        }

        byte[] json = Encoding.UTF8.GetBytes(text.Append("]}}").ToString());
        // Taken after the text is built, so only the limiter's own allocations count.
        long before = GC.GetAllocatedBytesForCurrentThread();
        byte[] cut = JsonArrayLimiter.Limit(json, Limits, 5, []);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal("{\"r\":{\"worlds\":[[],[]]}}", Encoding.UTF8.GetString(cut));
        // The text has about 3 million bytes, so the bound is about 300,000 for a million lists:
        // neither an object per list nor a copy of the text fits in it.
        Assert.True(allocated < json.Length / 10, $"{allocated} bytes allocated for a text of {json.Length}");
    }
}

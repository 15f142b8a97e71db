/*
 * Pins down the JSON that the backend exchanges with the game: which members are written and in
 * what order, how absent or null values are filled in, and which texts are rejected. Sample
 * derives from a real response record and adds a float, an enum, a list, a nested record and two
 * members that must stay out of the text.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vessik.Backend.Tests;

public class JsonTests
{
    public sealed class Sample : ResponseAdInfo
    {
        public float share = 0.1f;
        public eTalentType kind = eTalentType.Steal;
        public List<int>? list;
        public ResponseGemData? gem;

        [JsonIgnore]
        public int skipped = 5;

        public int Property => skipped;
    }

    [Fact]
    public void WritesPublicFieldsBaseFirstWithoutUnicodeEscapes() => Assert.Equal(
        """{"seq":0,"apply":0,"target":0,"ab_test":"+젬😀\"\\\n","rdate":"","share":0.1,"kind":7,"list":[],"gem":{"rt":0,"cr":0,"pos":0}}""",
        Json.Write(new Sample { ab_test = "+젬😀\"\\\n" }));

    [Fact]
    public void ReadsExactKeysAndFillsWhatIsAbsentOrNull()
    {
        // "SEQ" differs in case and is ignored, so seq stays 0, while the quoted "2" is taken as a
        // number. The absent share keeps its initializer, and a null list becomes an empty one.
        var read = Json.Read<Sample>("""{"SEQ":1,"apply":"2","other":[{}],"rdate":null,"list":null,"skipped":9,"kind":2}""");

        Assert.Equal((0, 2, "", 0.1f, 5, eTalentType.Health), (read.seq, read.apply, read.rdate, read.share, read.skipped, read.kind));
        Assert.Empty(read.list!);
        Assert.NotNull(read.gem);
    }

    /// <summary>
    /// ThrowsAny also accepts types derived from JsonException, which Throws would not. 9999999999
    /// is beyond the int range, whose top is 2147483647.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("<html>")]
    [InlineData("""{"seq":"x"}""")]
    [InlineData("""{"seq":9999999999}""")]
    [InlineData("""{"list":{}}""")]
    public void RejectsWhatIsNotTheRecord(string text) => Assert.ThrowsAny<JsonException>(() => Json.Read<Sample>(text));

    [Fact]
    public void BodyKeepsOrderAndRepeats() => Assert.Equal(
        """{"b":1,"a":[1,0],"b":2,"adid":null}""",
        new JsonBody().Add("b", 1).Add("a", new[] { 1, 0 }).Add("b", 2).Add("adid", null).ToString());
}

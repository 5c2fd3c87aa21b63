/*
 * Checks the JSON forms that the game's own converters and ArrayData read and write. Small private
 * records carry the converters, and each test compares the resulting text or tokens.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.Data;

public sealed class JsonShapeTests
{
    [Fact]
    public void A_positional_record_drops_trailing_zeros_only()
    {
        var record = DesignHost.Read<Triple>("[4]");
        Assert.Equal(0, record.Third);

        record.Third = 7;
        // The unset middle place is written as 0, because position alone tells which value is
        // which.
        Assert.Equal("[4,0,7]", JsonConvert.SerializeObject(record));

        record.Third = 0;
        Assert.Equal("[4]", JsonConvert.SerializeObject(record));
    }

    [Theory]
    [InlineData("1", 1)]
    [InlineData("'1'", 1)]
    [InlineData("true", 0)]
    [InlineData("2", 0)]
    [InlineData("null", 0)]
    [InlineData("{'a': 1}", 0)]
    public void Only_one_reads_as_true(string token, int written) =>
        Assert.Equal(written, JObject.FromObject(DesignHost.Read<Answer>($"{{'Flag': {token}}}")).Value<int>("Flag"));

    [Fact]
    public void A_marked_block_is_blank_only_in_the_copy_for_the_logs()
    {
        var answer = DesignHost.Read<Answer>("{'Block': {'a': 1}}");

        // The block becomes null in the log copy only; normal serialization keeps its content.
        Assert.Equal(JTokenType.Null, Utils.ToJsonNodeForLogs(answer)?["Block"]?.Type);
        Assert.Equal("""{"Flag":0,"Block":{"a":1}}""", JsonConvert.SerializeObject(answer));
    }

    private sealed class Triple : ArrayData<int>
    {
        public int Third { get => GetParam(2); set => SetParam(2, value); }
    }

    private sealed class Answer
    {
        [JsonConverter(typeof(BoolConverter))] public bool Flag { get; set; }
        [JsonConverter(typeof(NoLogsConverter))] public Dictionary<string, int>? Block { get; set; }
    }
}

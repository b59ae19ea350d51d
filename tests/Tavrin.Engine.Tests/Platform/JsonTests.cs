/*
 * Checks, on one small Record type, which fields Json writes, what reading does with absent, null
 * and oversized values, and that unusable text ends in a JsonException.
 */
using System.Text.Json;

namespace Tavrin.Engine.Tests;

public sealed class JsonTests
{
    /// <summary>
    /// Scratch is set so that its absence from the text means something. The private time field is
    /// written because it is marked, and the null name and list come out as "" and [].
    /// </summary>
    [Fact]
    public void WritesSavedFieldsInOrderWithUnsetOnesEmpty() => Assert.Equal(
        """{"level":1,"name":"","parts":[],"time":0.1}""", Json.Write(new Record { scratch = 4, Time = 0.1f }));

    [Fact]
    public void AbsentAndNullMembersKeepTheirDefaults()
    {
        Record record = Json.Read<Record>("""{"level":null,"other":3,"parts":[{"level":1e30},null],"time":2.5}""");
        Assert.Equal((1, 2.5f), (record.level, record.Time));
        // 1e30 is clamped to the largest int, and the null element becomes a Record with the
        // default level.
        Assert.Equal([int.MaxValue, 1], record.parts!.Select(part => part.level));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"level":""")]
    [InlineData("""{"level":"high"}""")]
    [InlineData("""{"parts":7}""")]
    public void AnythingElseIsOneKindOfError(string text) => Assert.ThrowsAny<JsonException>(() => Json.Read<Record>(text));

    private sealed class Record
    {
        /// <summary>
        /// The default is not 0, so a kept default can be told from a zeroed field.
        /// </summary>
        public int level = 1;
        public string? name = null;
        public List<Record>? parts = null;
        [Transient] public int scratch;
        [Saved] private float time;

        public float Time
        {
            get => time;
            set => time = value;
        }
    }
}

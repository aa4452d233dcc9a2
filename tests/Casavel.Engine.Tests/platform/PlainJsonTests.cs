/*
 * Pins down how PlainJson maps an object's fields to JSON and back, using Reply as the sample: it
 * has an inherited field, a nested struct, an array and a private marked field.
 */
using System.Text.Json;

namespace Casavel.Engine.Tests;

public sealed class PlainJsonTests
{
    [Fact]
    public void Fields_are_written_in_order_with_nothing_for_a_missing_text_or_list() =>
        Assert.Equal("""{"status":"","count":3,"ids":[],"range":{"from":0},"m_Marked":true}""", PlainJson.Write(new Reply()));

    [Fact]
    public void Reading_ignores_unknown_members_keeps_missing_ones_and_takes_a_number_for_a_text()
    {
        // count is absent and keeps the 3 from its initializer, while the numbers 0 and 2 become
        // the texts "0" and "2".
        var reply = PlainJson.Read<Reply>("""{"extra": {}, "status": 0, "ids": ["a", 2], "range": {"from": 4}}""");

        Assert.Equal(("0", 3, 4), (reply.status, reply.count, reply.range.from));
        Assert.Equal(["a", "2"], reply.ids!);
    }

    /// <summary>
    /// 1e40 is a valid JSON number but overflows an int.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("null")]
    [InlineData("""{"count": "many"}""")]
    [InlineData("""{"count": 1e40}""")]
    [InlineData("""{"status": {}}""")]
    [InlineData("""{"ids": {}}""")]
    [InlineData("""{"range": [1]}""")]
    public void Whatever_does_not_fit_is_one_kind_of_error(string text) =>
        Assert.ThrowsAny<JsonException>(() => PlainJson.Read<Reply>(text));

    private struct Range
    {
        public int from;
    }

    /// <summary>
    /// The inherited status is written before Reply's own fields.
    /// </summary>
    private class Verdict
    {
        public string? status;
    }

    private sealed class Reply : Verdict
    {
        public int count = 3;
        public string[]? ids;
        public Range range;
        /// <summary>
        /// Content brings a private field into the JSON under its exact name; the property below is
        /// left out.
        /// </summary>
        [Content] private bool m_Marked = true;

        public bool NotAField => m_Marked;
    }
}

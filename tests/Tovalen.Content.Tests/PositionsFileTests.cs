/*
 * Checks how PositionsFile turns a list of centres into nested JSON arrays and back, and which
 * input it refuses. The two data sets feed one test for accepted text and one for refused text.
 * Reading tests pass in a list that TryRead must replace on success and empty on failure.
 */
using System.Numerics;
using System.Text;
using Tovalen.Content;

namespace Tovalen.Content.Tests;

public sealed class PositionsFileTests
{
    /// <summary>
    /// Each row pairs the JSON with the expected centres as "x,y;x,y". Values after the first two
    /// in an entry and elements after the first outer one are skipped, and an empty list of centres
    /// is valid.
    /// </summary>
    public static TheoryData<string, string> WellFormed() => new()
    {
        { "[[[100, 200], [500.5, -40]]]", "100,200;500.5,-40" },
        { "\uFEFF[[[1.25, 2]]]", "1.25,2" },
        { " \n[ [ [ 3 , 4 ] ] ]\n", "3,4" },
        { "[[[1, 2, 7, [8, {\"z\": [9]}]], [3, 4]], {\"other\": [1, 2]}, 3]", "1,2;3,4" },
        { "[[]]", "" },
    };

    /// <summary>
    /// 1e40 is a valid JSON number but exceeds the range of a float, so it does not count as
    /// finite.
    /// </summary>
    public static TheoryData<string> Damaged() => new()
    {
        // Not JSON, or cut short.
        "",
        "\uFEFF",
        "data",
        "[[[1, 2]",
        "[[[1, 2], [3",
        "[[[1, 2]]] trailing",
        "[[[1, 2]]]]",
        "[[[1, 2],]]",

        // The wrong nesting.
        "{}",
        "[]",
        "[5]",
        "[{\"x\": 1}]",
        "[[1, 2]]",
        "[[[[1, 2]]]]",
        "[[[1]]]",

        // Entries that do not start with two finite numbers; the first entry was good, so a partial list must not survive.
        "[[[1, 2], [\"3\", 4]]]",
        "[[[1, 2], [3, null]]]",
        "[[[1, 2], [true, 4]]]",
        "[[[1, 2], [1e40, 4]]]",
        "[[[1, 2], [NaN, 4]]]",
    };

    [Fact]
    public void Written_centres_read_back_the_same_and_whole_pixels_are_written_as_integers()
    {
        // 0.1f must be written in its short form, 0.1, and not with the digits that widening it to
        // a double would add.
        Vector2[] centres = [new(100, 200), new(500.5f, 40), new(0.1f, 539.75f)];

        var bytes = PositionsFile.Write(centres);
        var read = new List<Vector2>();

        Assert.Equal("[[[100,200],[500.5,40],[0.1,539.75]]]", Encoding.UTF8.GetString(bytes));
        Assert.True(PositionsFile.TryRead(bytes, read, out var problem), problem);
        Assert.Equal(centres, read);
    }

    [Theory]
    [MemberData(nameof(WellFormed))]
    public void A_well_formed_file_gives_its_centres_in_order_and_ignores_what_follows_them(string json, string expected)
    {
        // The list starts with a stray centre, which shows that TryRead clears earlier content
        // instead of adding to it.
        var read = new List<Vector2> { new(9, 9) };

        Assert.True(PositionsFile.TryRead(Encoding.UTF8.GetBytes(json), read, out var problem), problem);
        Assert.Equal(expected, string.Join(";", read.Select(c => FormattableString.Invariant($"{c.X},{c.Y}"))));
        Assert.Equal("", problem);
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_is_refused_with_a_reason_and_leaves_the_list_empty(string json)
    {
        var read = new List<Vector2> { new(9, 9) };

        Assert.False(PositionsFile.TryRead(Encoding.UTF8.GetBytes(json), read, out var problem));
        Assert.NotEmpty(problem);
        Assert.Empty(read);
    }

    [Fact]
    public void A_file_past_the_size_limit_is_refused_even_when_it_is_valid_and_the_byte_order_mark_does_not_count()
    {
        var body = Encoding.UTF8.GetBytes("[[[1, 2]]]");
        // The body is 10 bytes, padded with spaces to exactly the limit, so the text stays valid
        // JSON and size alone decides.
        var atLimit = body.Concat(Enumerable.Repeat((byte)' ', PositionsFile.MAX_FILE_BYTES - body.Length)).ToArray();
        var read = new List<Vector2>();

        // The three mark bytes take the input past the limit, yet it is accepted; one more space
        // in place of the mark is refused.
        Assert.True(PositionsFile.TryRead(new byte[] { 0xEF, 0xBB, 0xBF }.Concat(atLimit).ToArray(), read, out _));
        Assert.False(PositionsFile.TryRead(atLimit.Append((byte)' ').ToArray(), read, out var problem));
        Assert.Contains((PositionsFile.MAX_FILE_BYTES + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), problem, StringComparison.Ordinal);
        Assert.Empty(read);
    }

    [Fact]
    public void Deep_nesting_in_an_ignored_element_is_refused_rather_than_walked()
    {
        // The brackets balance, so the text is well formed and only its depth of 10,000 can cause
        // the refusal.
        var deep = "[[[1, 2]], " + new string('[', 10_000) + new string(']', 10_000) + "]";
        var read = new List<Vector2>();

        Assert.False(PositionsFile.TryRead(Encoding.UTF8.GetBytes(deep), read, out var problem));
        Assert.StartsWith("not valid JSON", problem, StringComparison.Ordinal);
    }
}

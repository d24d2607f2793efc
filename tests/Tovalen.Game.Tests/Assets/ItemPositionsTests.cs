/*
 * Checks how ItemPositions.TryParse turns the UTF-8 bytes of a JSON position file into a list of
 * Vector2. The caller owns the list, and each test passes it in and looks at what the parse leaves
 * there. Good input replaces its contents, while damaged input empties it and gives a reason.
 */
using System.Numerics;
using System.Text;
using Tovalen.Game.Assets;

namespace Tovalen.Game.Tests.Assets;

public sealed class ItemPositionsTests
{
    /// <summary>
    /// Each case breaks one thing, such as a wrong nesting level, a number given as text, a missing
    /// or extra bracket, or 1e40, which is too large for a float.
    /// </summary>
    public static TheoryData<string> Damaged() => new()
    {
        "",
        "{}",
        "[]",
        "[{\"x\": 1}]",
        "[[[100]]]",
        "[[[\"100\", 200]]]",
        "[[[100, null]]]",
        "[[100, 200]]",
        "[[[100, 200]]",
        "[[[100, 200]]] trailing",
        "[[[100, 200], [1e40, 3]]]",
        "[[[100, 200]]]]",
    };

    [Fact]
    public void The_first_element_lists_the_positions_in_order_and_anything_after_is_ignored()
    {
        // The old entry must be gone afterwards, on success here and on failure in the damaged
        // cases.
        var list = new List<Vector2> { new(9, 9) };

        var ok = ItemPositions.TryParse(Utf8("[[[100, 200], [500.5, 40, 7, [1]]], {\"other\": [1, 2]}, 3]"), list, out var problem);

        Assert.True(ok, problem);
        Assert.Equal(new[] { new Vector2(100, 200), new Vector2(500.5f, 40) }, list);
    }

    [Fact]
    public void A_leading_byte_order_mark_is_accepted()
    {
        var list = new List<Vector2>();
        var bytes = new byte[] { 0xEF, 0xBB, 0xBF }.Concat(Utf8("[[[1.25, -2]]]")).ToArray();

        Assert.True(ItemPositions.TryParse(bytes, list, out _));
        Assert.Equal(new[] { new Vector2(1.25f, -2) }, list);
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_file_that_is_not_a_list_of_positions_is_refused_with_a_reason(string json)
    {
        var list = new List<Vector2> { new(9, 9) };

        Assert.False(ItemPositions.TryParse(Utf8(json), list, out var problem));
        Assert.NotEmpty(problem);
        Assert.Empty(list);
    }

    [Fact]
    public void An_oversized_or_deeply_nested_file_is_refused()
    {
        var list = new List<Vector2>();
        // Both files begin with a valid list, so only the size or the nesting can be the cause of
        // the refusal.
        var huge = "[[[1, 2]], \"" + new string('x', ItemPositions.MAX_FILE_BYTES) + "\"]";
        var deep = "[[[1, 2]], " + new string('[', 100) + new string(']', 100) + "]";

        Assert.False(ItemPositions.TryParse(Utf8(huge), list, out _));
        Assert.False(ItemPositions.TryParse(Utf8(deep), list, out _));
    }

    private static byte[] Utf8(string s) => Encoding.UTF8.GetBytes(s);
}

/*
 * Pins how CustomMeta.TryRead turns catalogue JSON into a list of level-range keys and a highest
 * level. Plain catalogues come first, then ones it refuses, then lists where bad entries are
 * dropped and the good ones kept. The last test checks the cap on the number of keys.
 */
using Tovalen.Game.Assets;

namespace Tovalen.Game.Tests.Assets;

public sealed class CustomMetaTests
{
    [Theory]
    [InlineData("{\"levelpacks\":[\"301-400\",\"401-1900\",\"1901-2100\"]}", 3, 2100)]
    [InlineData("{\"version\":3,\"levelpacks\":[\"301-400\"],\"other\":{}}", 1, 400)]
    public void The_keys_are_stored_and_the_last_keys_end_is_the_highest_level(string text, int keyCount, int maxLevel)
    {
        Assert.True(CustomMeta.TryRead(text, out var keys, out var max));
        Assert.Equal(keyCount, keys!.Length);
        Assert.Equal(maxLevel, max);
    }

    /// <summary>
    /// The bool tells two refusals apart: without a levelpacks array the keys come back null, while
    /// an array with no usable range still gives a non-null keys result.
    /// </summary>
    [Theory]
    [InlineData("not json", false)]
    [InlineData("[\"301-400\"]", false)]
    [InlineData("{\"packs\":[\"301-400\"]}", false)]
    [InlineData("{\"levelpacks\":\"301-400\"}", false)]
    [InlineData("{\"levelpacks\":[301]}", true)]
    [InlineData("{\"levelpacks\":[]}", true)]
    [InlineData("{\"levelpacks\":[\"0-0\",\"401\",\"401-\"]}", true)]
    public void A_catalogue_without_keys_or_a_readable_last_level_is_refused(string text, bool hasKeys)
    {
        Assert.False(CustomMeta.TryRead(text, out var keys, out _));
        Assert.Equal(hasKeys, keys != null);
    }

    // What a hostile or broken content server may list, and what is kept of it.
    public static TheoryData<string[], string[], int> HOSTILE_CATALOGUES => new()
    {
        { ["301-400", "../../../../tmp/x", "0-0", "401-500\u0000", "401-500"], ["301-400", "401-500"], 500 },
        { ["301-400", "401-500-x", "401-500"], ["301-400", "401-500"], 500 },
        { ["301-400", "350-450", "400-400", "401-500"], ["301-400", "401-500"], 500 },
        { ["401-500", "301-400", "501-600"], ["401-500", "501-600"], 600 },
        { ["1-300", "200-400", "301-400", "999999-1000001"], ["301-400"], 400 },
        { ["0301-400", "+301-400", " 301-400", "301-0400", "301-400"], ["301-400"], 400 },
        { ["301-400", "2147483647-2147483647", "401-59999"], ["301-400", "401-59999"], 59_999 },
    };

    /// <summary>
    /// A dropped key does not move the bound for later ones: after 301-400, the overlapping 350-450
    /// is skipped, yet 401-500 is still kept because it starts above 400.
    /// </summary>
    [Theory]
    [MemberData(nameof(HOSTILE_CATALOGUES))]
    public void Only_keys_that_parse_ascend_without_overlap_and_stay_in_bounds_are_kept(string[] listed, string[] kept, int maxLevel)
    {
        var text = System.Text.Json.JsonSerializer.Serialize(new { levelpacks = listed });

        Assert.True(CustomMeta.TryRead(text, out var keys, out var max));

        Assert.Equal(kept, keys);
        Assert.Equal(maxLevel, max);
    }

    [Fact]
    public void A_catalogue_of_tens_of_thousands_of_keys_is_cut_to_the_cap_and_the_highest_level_follows_the_last_kept()
    {
        // One-level keys from 301-301 to 59807-59807, so the key at position n ends at level 300 +
        // n.
        var listed = Enumerable.Range(301, 59_507).Select(n => n + "-" + n).ToArray();
        var text = System.Text.Json.JsonSerializer.Serialize(new { levelpacks = listed });

        Assert.True(CustomMeta.TryRead(text, out var keys, out var max));

        Assert.Equal(CatalogueKeys.MAX_KEYS, keys!.Length);
        Assert.Equal(300 + CatalogueKeys.MAX_KEYS, max);
    }
}

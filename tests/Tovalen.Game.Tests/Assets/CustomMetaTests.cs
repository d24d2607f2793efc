/*
 * Reads catalogue texts through CustomMeta.TryRead and checks the keys, the highest level and the
 * refusals.
 */
using Tovalen.Game.Assets;

namespace Tovalen.Game.Tests.Assets;

public sealed class CustomMetaTests
{
    /// <summary>
    /// The highest level is the second part of the last key, so 401-500-x still reads as 500 and
    /// the tail is ignored.
    /// </summary>
    [Theory]
    [InlineData("{\"levelpacks\":[\"301-400\",\"401-1900\",\"1901-2100\"]}", 3, 2100)]
    [InlineData("{\"version\":3,\"levelpacks\":[\"301-400\"],\"other\":{}}", 1, 400)]
    [InlineData("{\"levelpacks\":[\"301-400\",\"401-500-x\"]}", 2, 500)]
    public void The_keys_are_stored_and_the_last_keys_end_is_the_highest_level(string text, int keyCount, int maxLevel)
    {
        Assert.True(CustomMeta.TryRead(text, out var keys, out var max));
        Assert.Equal(keyCount, keys!.Length);
        Assert.Equal(maxLevel, max);
    }

    /// <summary>
    /// The flag tells two refusals apart: keys stay null when no list of strings can be read, but
    /// are handed back when only the last level is missing.
    /// </summary>
    [Theory]
    [InlineData("not json", false)]
    [InlineData("[\"301-400\"]", false)]
    [InlineData("{\"packs\":[\"301-400\"]}", false)]
    [InlineData("{\"levelpacks\":\"301-400\"}", false)]
    [InlineData("{\"levelpacks\":[301]}", false)]
    [InlineData("{\"levelpacks\":[]}", true)]
    [InlineData("{\"levelpacks\":[\"301-400\",\"401\"]}", true)]
    [InlineData("{\"levelpacks\":[\"301-400\",\"401-\"]}", true)]
    public void A_catalogue_without_keys_or_a_readable_last_level_is_refused(string text, bool hasKeys)
    {
        Assert.False(CustomMeta.TryRead(text, out var keys, out _));
        Assert.Equal(hasKeys, keys != null);
    }
}

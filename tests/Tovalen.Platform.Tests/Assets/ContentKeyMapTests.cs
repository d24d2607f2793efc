/*
 * Pins how ContentKeyMap turns an asset key into a file path under a content root. Keys below the
 * fixed prefix must land at the same relative path, and malformed keys must be refused with a
 * reason. The asset name is taken from the key alone.
 */
using Tovalen.Platform.Assets;

namespace Tovalen.Platform.Tests.Assets;

public sealed class ContentKeyMapTests
{
    /// <summary>
    /// Nothing here creates this folder, so the mapping must work without the files being present.
    /// </summary>
    private static readonly string ROOT = Path.Combine(Path.GetTempPath(), "content-root");

    [Theory]
    [InlineData("Assets/_Main/AddressableAssets/LocalLevels/12/1.bytes", "LocalLevels/12/1.bytes")]
    [InlineData("Assets/_Main/AddressableAssets/RemoteLevels_301-400/350/data.json", "RemoteLevels_301-400/350/data.json")]
    [InlineData("Assets/_Main/AddressableAssets/LocalLanguages/ja.json", "LocalLanguages/ja.json")]
    public void Keys_under_the_prefix_map_onto_the_content_folder(string key, string relative)
    {
        Assert.True(ContentKeyMap.TryMap(ROOT, key, out var path, out _));
        // GetFullPath gives the expected path the platform's own separators, so the comparison
        // also holds where those are backslashes.
        Assert.Equal(Path.GetFullPath(Path.Combine(ROOT, relative)), path);
    }

    /// <summary>
    /// The cases cover a missing prefix, a prefix in the wrong case, a file directly under the
    /// prefix, parent steps, empty segments, backslashes, a drive colon, a NUL and a tilde.
    /// </summary>
    [Theory]
    [InlineData("LocalLevels/1/1.bytes")]
    [InlineData("assets/_Main/AddressableAssets/LocalLevels/1/1.bytes")]
    [InlineData("Assets/_Main/AddressableAssets/1.bytes")]
    [InlineData("Assets/_Main/AddressableAssets/LocalLevels/../../secret")]
    [InlineData("Assets/_Main/AddressableAssets/LocalLevels/1/..")]
    [InlineData("Assets/_Main/AddressableAssets/LocalLevels//1.bytes")]
    [InlineData("Assets/_Main/AddressableAssets//etc/passwd")]
    [InlineData("Assets/_Main/AddressableAssets/LocalLevels/1\\..\\..\\x")]
    [InlineData("Assets/_Main/AddressableAssets/C:/x/y")]
    [InlineData("Assets/_Main/AddressableAssets/LocalLevels/1/1.bytes\0")]
    [InlineData("Assets/_Main/AddressableAssets/LocalLevels/1/~x")]
    public void Keys_that_are_not_plain_names_under_the_prefix_map_nowhere(string key)
    {
        Assert.False(ContentKeyMap.TryMap(ROOT, key, out var path, out var problem));
        // A refused key must yield an empty path, so a caller that ignores the result gets no
        // partly built one.
        Assert.Equal("", path);
        Assert.NotEmpty(problem);
    }

    [Theory]
    [InlineData("Assets/_Main/AddressableAssets/LocalLevels/1/1.bytes", "1")]
    [InlineData("Assets/_Main/AddressableAssets/LocalLevels/1/data.json", "data")]
    [InlineData("Assets/_Main/AddressableAssets/LocalLevels/1/README", "README")]
    public void The_asset_name_is_the_file_name_without_its_extension(string key, string name)
        => Assert.Equal(name, ContentKeyMap.AssetNameOf(key));
}

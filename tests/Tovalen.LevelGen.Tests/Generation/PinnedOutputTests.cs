using System.Security.Cryptography;
using Tovalen.Content;
using Tovalen.LevelGen.Generation;
using Tovalen.LevelGen.Output;
using Tovalen.LevelGen.Tests.Fixtures;
using Tovalen.LevelGen.Themes;

namespace Tovalen.LevelGen.Tests.Generation;

/// <summary>
/// The exact files of a few real levels, one per theme among them, an easy one, a ten-difference one and a
/// pack level. Players' progress and the server's packs hold these bytes: a change to the search or the
/// renderer that moves a single pixel shows here. Made with the SkiaSharp version the project pins.
/// </summary>
public sealed class PinnedOutputTests
{
    public static TheoryData<int, string, string, string> Levels() => new()
    {
        { 1, "a8696efb0e72c283639d5bd10b3d8e7f98e986cdec29503a88c5905ac9ced0c5", "902d1840e83ffdb7927f5c87968184d5601ad4c0370890198d1492b9f4e2ac94", "a188be1cf46d81e0967fda5e09e09274c3a26b3965cca4405bf0785cd4fad99c" },
        { 104, "72a756698fa08c99ece730d7ef088cc04731690df946d4c09ceeac85c69a721a", "6f0044933cac009b89e59e42d57c73c0af2cd293d61786ece8913625b3d0f1e5", "634daf6575173d6f2cdab44443923a353e94749ef5033059ec6b390af11c6d9a" },
        { 300, "631890d732a394c36602f24783bd70a974211aef5722fe4d23e401e63dba79fc", "1dca0eb895bfb17dd1ddf3f3f2b9b23ccece78fb6a0267be75d96f6550c8ad61", "b9fe73253927948aeba419de42d1a7d37f67532daa57ae1e5980a2de6197c597" },
        { 305, "625ba03e3cb0bb7ba724f065558ac5f1f38be31ca6a6ea9955cf2b26529575d4", "a08246928d69cd319ec16b3e59a6d7d435da4fee7d80e8e16778f0fb4624853d", "bd934c4b28e1da63c4d443dce298ac9d549aacb19ab65856d5ae78a7acc75ddd" },
        { 1702, "4b3bbfd2fefef9fc429967c78e22d3386bdb4c76eda0eb71136c10d17c07ad5e", "c625232e7fabb9858386ea4bb7a81a91d1b141f0ec65b6b9dfd1dfc804050247", "7b5079a415f0dd9982489eaef963ff8b07c43ad180ca4e17445100224c768751" },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Real_level_files_keep_their_bytes(int level, string pictureA, string pictureB, string positions)
    {
        using var folder = new TempFolder();
        using (var made = ThemeCatalog.NewGenerator().Generate(level))
        {
            LevelFiles.Write(folder.Path, made);
        }

        var dir = LevelFolder.PathOf(folder.Path, level);
        Assert.Equal(
            (pictureA, pictureB, positions),
            (Hash(dir, LevelFolder.PICTURE_A_FILE), Hash(dir, LevelFolder.PICTURE_B_FILE), Hash(dir, LevelFolder.POSITIONS_FILE)));
    }

    private static string Hash(string dir, string name) => Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(Path.Combine(dir, name))));
}

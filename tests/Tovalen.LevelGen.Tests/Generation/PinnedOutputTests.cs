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
        { 1, "a92b2ceaa91677dc941ca4132424c4f500fd9cc77d50d3dd7e2bc92ea81e442f", "86063c9cfa90856bfc2e8e3dd5a09490cc01509a18dc95299407a6bd83d14460", "372cd8b50b099b22c18aee88c92d55822ad312541b8fdaee899e17f0f0e21199" },
        { 104, "72a756698fa08c99ece730d7ef088cc04731690df946d4c09ceeac85c69a721a", "3023bb449121a9ac4dc370e15d1d18c956b8de049fccbea2222aaaf1d9019c9c", "7ca8f20453c35a04ad88df17f776a44e0734b620cdb33885a09cf57a8c1de952" },
        { 300, "631890d732a394c36602f24783bd70a974211aef5722fe4d23e401e63dba79fc", "9f17de9084a250bb12ac3d834932058f6285a1c610415ed700b0d331646fdf5d", "0e0143f5f724023e2ea853c8df76cacdcdf38ad0db4aca248ee31aa1545752f5" },
        { 305, "b83529f6080d454af4fe7aeb292e1e459a527d8e5cdb4738dd6f9971ba9cebed", "bf5d9f32bf4fd4701cfac96f5c549916db80422eb51f135ba7d4d95af97096dc", "3a186f1b64c6e889d6533dca0be58df8b46be01c9f5f431227fe36f1d0267bd8" },
        { 1702, "4b3bbfd2fefef9fc429967c78e22d3386bdb4c76eda0eb71136c10d17c07ad5e", "ab4120380fde1b7080e445af688086d423ae2de7e5fccb94b4081c9fa84458e0", "1d1a8ab36b56c249686c018fc1b43b9d1f49b9d471c36d430ddc55ed96c23100" },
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

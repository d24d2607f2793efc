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
        { 1, "aca6f9d9ca179119999b52f8dd21984f11f9b54c1586064276509f20d1c4c73c", "bb5ccc3bd5164dcb4203e9ec184c56965f86628cf32fb437bb6ef557e856b113", "a96dd230a4612b6281ff21780a90105b38ef784dd046e19a7c45d84541a3f386" },
        { 104, "33f6cf78ef95f5437a33e289c3d6b05d18bf3b2af1c74e302bee127ebc89a5a4", "506e038edc80a5b877d4d3fcac0acd1b1f68fe9e3f1b9f7a882403bc67cd185a", "252d0a2e37e495617733396971470f38cf45a56f7a475d31da0103b888158023" },
        { 300, "73afb8473ee614ac87a0fc68b472c589a69e26d6e8a44617e861009127b8db89", "40ef210d6828c7d318fdceb8da616778811e6a65f500e9fc802ccb5d03f20d81", "e98eb6061aa24fbaeb436b9b5d99f40f039b8133bd288ef7cd19ccddbd90dd89" },
        { 305, "5a543071a8b0b53dae4e958ae8ee62ed196a21c3838bc4d9fb522dfbde73abdb", "9255d45cb184418faa16a61044d75ee5e32ce018de58808e038c5778340ac4ad", "7fda85e217c921f98ed566d9b93b1c69725cd0d7ec76890ac00e94382388eee3" },
        { 1702, "f8926f020cceae07f2a7ab0e233c70844ca7e68b29dd3dc9aa28b4080f5fbcbb", "4f9e69baad153b3d289824f4c8ec78dc09abac40b985111cf2c04681d0a1b082", "5e0c3a80e60157aade962c4b820420196372387198ee3abc78845ada505a38e9" },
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

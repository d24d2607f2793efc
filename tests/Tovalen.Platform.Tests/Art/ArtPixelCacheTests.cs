/*
 * Checks the art library's disk cache by opening several libraries in turn on one folder, as
 * successive starts of the game would. PaintedCount tells pieces that were drawn from pieces that
 * were read back. KeptAsync must be awaited before the next library opens or the files are
 * touched, because keeping a piece may still be under way when its sprite is returned.
 */
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;
using Tovalen.Platform.Art;

namespace Tovalen.Platform.Tests.Art;

public sealed class ArtPixelCacheTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each one starts with an empty folder of
    /// its own.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tovalen-art-cache-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task A_second_start_takes_every_piece_from_disk_with_the_pixels_it_painted()
    {
        var first = new SkiaArtLibrary(new PixelTextureFactory(), new MemoryLog(), folder);
        first.PaintAhead();
        // Asking for each name makes sure the whole set is finished, and the pixels serve as the
        // reference for the second start.
        var painted = ArtNames.ALL.ToDictionary(n => n, n => ((PixelTexture)first.GetSprite(n).Texture).Pixels);
        await first.KeptAsync();
        Assert.Equal(ArtNames.ALL.Count, first.PaintedCount);

        var log = new MemoryLog();
        var second = new SkiaArtLibrary(new PixelTextureFactory(), log, folder);
        second.PaintAhead();
        foreach (var name in ArtNames.ALL)
        {
            Assert.Equal(painted[name], ((PixelTexture)second.GetSprite(name).Texture).Pixels);
        }

        // Equal pixels alone would not prove a cache hit, since repainting gives the same picture.
        // Nothing painted and nothing logged does.
        Assert.Equal(0, second.PaintedCount);
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Offset 48 + 4 * 1000 + 1 = 4049 passes 48 leading bytes and 1000 four-byte pixels, then
    /// lands on the second byte of the next one. The position is not used for "emptied".
    /// </summary>
    public static TheoryData<string, int, string> Damages => new()
    {
        // What is done to the kept file, at which byte, and the warning that follows.
        { "cut short", 100, "wrong size" },
        { "a pixel changed", 48 + 4 * 1000 + 1, "does not match its hash" },
        { "the width changed", 4, "wrong size" },
        { "emptied", 0, "wrong size" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task A_damaged_kept_piece_is_painted_again_and_kept_anew(string damage, int at, string warning)
    {
        var name = ArtNames.SUNRAY;
        var first = new SkiaArtLibrary(new PixelTextureFactory(), new MemoryLog(), folder);
        var good = ((PixelTexture)first.GetSprite(name).Texture).Pixels;
        await first.KeptAsync();

        // The dot in the pattern keeps out longer names that merely begin with this one, and
        // Single fails unless exactly one file was kept.
        var file = Directory.GetFiles(folder, name + ".*", SearchOption.AllDirectories).Single();
        var bytes = File.ReadAllBytes(file);
        bytes = damage switch
        {
            "cut short" => bytes[..at],
            "emptied" => [],
            _ => Flip(bytes, at),
        };
        File.WriteAllBytes(file, bytes);

        var log = new MemoryLog();
        var second = new SkiaArtLibrary(new PixelTextureFactory(), log, folder);
        Assert.Equal(good, ((PixelTexture)second.GetSprite(name).Texture).Pixels);
        Assert.Equal(1, second.PaintedCount);
        // Name and reason must stand in the same log line, so that a warning can be traced to its
        // piece.
        Assert.Contains(log.Lines, l => l.Contains(name, StringComparison.Ordinal) && l.Contains(warning, StringComparison.Ordinal));
        await second.KeptAsync();

        // A third start that paints nothing shows that the second replaced the damaged file
        // instead of only working round it.
        var third = new SkiaArtLibrary(new PixelTextureFactory(), new MemoryLog(), folder);
        Assert.Equal(good, ((PixelTexture)third.GetSprite(name).Texture).Pixels);
        Assert.Equal(0, third.PaintedCount);
    }

    [Fact]
    public async Task Pieces_kept_for_another_art_version_are_not_read_and_are_removed()
    {
        // A file that would pass every check, but under a version the art no longer has.
        var first = new SkiaArtLibrary(new PixelTextureFactory(), new MemoryLog(), folder);
        first.GetSprite(ArtNames.WHITE);
        await first.KeptAsync();
        var current = Directory.GetDirectories(folder).Single();
        var old = Path.Combine(folder, "0123456789abcdef0123456789abcdef");
        // Renaming the version folder leaves the files inside intact, so only the folder's name
        // can cause the repaint below.
        Directory.Move(current, old);

        var second = new SkiaArtLibrary(new PixelTextureFactory(), new MemoryLog(), folder);
        second.GetSprite(ArtNames.WHITE);
        Assert.Equal(1, second.PaintedCount);
        await second.KeptAsync();
        Assert.False(Directory.Exists(old));
        // The new folder has the same name as the first one, so the version name is stable between
        // libraries.
        Assert.Equal(current, Directory.GetDirectories(folder).Single());
    }

    [Fact]
    public void Without_a_folder_the_library_paints_and_keeps_nothing()
    {
        var library = new SkiaArtLibrary(new PixelTextureFactory(), new MemoryLog());
        library.GetSprite(ArtNames.WHITE);
        Assert.Equal(1, library.PaintedCount);
        // Checked without awaiting: with no folder there must be no write left to wait for.
        Assert.True(library.KeptAsync().IsCompleted);
    }

    private static byte[] Flip(byte[] bytes, int at)
    {
        // XOR with a non-zero value changes any byte, for example 0x00 to 0x5A, so the damage
        // cannot turn out to be a no-op. The array is changed in place.
        bytes[at] ^= 0x5A;
        return bytes;
    }
}

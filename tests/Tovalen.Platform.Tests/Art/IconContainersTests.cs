/*
 * Parses the bytes that IconContainers builds from rendered PNGs by hand and checks them against
 * the two icon formats. ICO numbers are little-endian and sit in a directory; ICNS numbers are
 * big-endian and sit in front of each element. The refusal tests cover sides that a format cannot
 * express, and the last test decodes a rendered icon to check its transparency.
 */
using System.Buffers.Binary;
using System.Text;
using Tovalen.Platform.Art;
using Tovalen.Platform.Art.Painters;

namespace Tovalen.Platform.Tests.Art;

public sealed class IconContainersTests
{
    private static readonly byte[] PNG_SIGNATURE = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    [Fact]
    public void An_ico_directory_points_at_each_png_with_its_side_and_256_written_as_0()
    {
        int[] sides = [16, 48, 256];
        var pngs = sides.Select(s => (s, AppIconPainter.RenderPng(s))).ToList();
        var ico = IconContainers.Ico(pngs);

        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2)));
        Assert.Equal(sides.Length, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4)));
        for (var i = 0; i < sides.Length; i++)
        {
            // The directory follows a 6-byte header, 16 bytes per image. The side is a single
            // byte, which cannot hold 256, so the format writes 0 for it.
            var entry = ico.AsSpan(6 + 16 * i, 16);
            Assert.Equal(sides[i] == 256 ? 0 : sides[i], entry[0]);
            var length = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[8..]);
            var offset = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[12..]);
            Assert.Equal(pngs[i].Item2, ico.AsSpan(offset, length).ToArray());
        }
    }

    [Fact]
    public void An_icns_is_a_chain_of_typed_png_elements_whose_lengths_add_up()
    {
        int[] sides = [16, 32, 64, 128, 256, 512, 1024];
        var icns = IconContainers.Icns(sides.Select(s => (s, AppIconPainter.RenderPng(s))).ToList());

        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(4)));
        var types = new List<string>();
        for (var at = 8; at < icns.Length;)
        {
            types.Add(Encoding.ASCII.GetString(icns, at, 4));
            Assert.Equal(PNG_SIGNATURE, icns.AsSpan(at + 8, 8).ToArray());
            // An element's length includes its own 8-byte header, so a 100-byte PNG advances by
            // 108. A wrong length makes the next signature check miss.
            at += (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(at + 4));
        }

        Assert.Equal(["icp4", "icp5", "icp6", "ic07", "ic08", "ic09", "ic10"], types);
    }

    /// <summary>
    /// The nearest values outside 1 to 256; a side of 0 would otherwise read as 256.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(257)]
    public void An_ico_refuses_sides_it_cannot_describe(int side)
        => Assert.Throws<ArgumentOutOfRangeException>(() => IconContainers.Ico([(side, PNG_SIGNATURE)]));

    /// <summary>
    /// One side between two supported ones, and one above the largest.
    /// </summary>
    [Theory]
    [InlineData(48)]
    [InlineData(2048)]
    public void An_icns_refuses_sides_without_a_png_type(int side)
        => Assert.Throws<ArgumentOutOfRangeException>(() => IconContainers.Icns([(side, PNG_SIGNATURE)]));

    [Fact]
    public void The_icon_is_opaque_in_the_middle_and_clear_in_its_corners()
    {
        using var bitmap = SkiaSharp.SKBitmap.Decode(AppIconPainter.RenderPng(64));
        Assert.Equal((64, 64), (bitmap.Width, bitmap.Height));
        Assert.Equal(0, bitmap.GetPixel(0, 0).Alpha);
        Assert.Equal(255, bitmap.GetPixel(32, 32).Alpha);
    }
}

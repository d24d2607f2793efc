using System.Buffers.Binary;

namespace Tovalen.Platform.Art;

/// <summary>
/// Wraps PNG pictures of an icon into the containers systems read: Windows' .ico and macOS' .icns. Both
/// formats take PNG entries as they are, so no other encoder is needed.
/// </summary>
public static class IconContainers
{
    /// <summary>An .ico with one PNG entry per picture; each side must be 1 to 256 pixels (256 is written as 0).</summary>
    public static byte[] Ico(IReadOnlyList<(int Side, byte[] Png)> pictures)
    {
        const int headerSize = 6;
        const int entrySize = 16;
        var offset = headerSize + entrySize * pictures.Count;
        using var output = new MemoryStream();
        Span<byte> header = stackalloc byte[headerSize];
        BinaryPrimitives.WriteUInt16LittleEndian(header, 0);
        BinaryPrimitives.WriteUInt16LittleEndian(header[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], checked((ushort)pictures.Count));
        output.Write(header);
        Span<byte> entry = stackalloc byte[entrySize];
        foreach (var (side, png) in pictures)
        {
            if (side is < 1 or > 256)
            {
                throw new ArgumentOutOfRangeException(nameof(pictures), side, "An .ico entry is 1 to 256 pixels wide.");
            }

            entry.Clear();
            entry[0] = (byte)(side == 256 ? 0 : side);
            entry[1] = entry[0];
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], checked((uint)png.Length));
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], checked((uint)offset));
            output.Write(entry);
            offset += png.Length;
        }

        foreach (var (_, png) in pictures)
        {
            output.Write(png);
        }

        return output.ToArray();
    }

    /// <summary>An .icns with one PNG element per picture; sides must be 16, 32, 64, 128, 256, 512 or 1024.</summary>
    public static byte[] Icns(IReadOnlyList<(int Side, byte[] Png)> pictures)
    {
        using var body = new MemoryStream();
        Span<byte> head = stackalloc byte[8];
        foreach (var (side, png) in pictures)
        {
            head[0] = 0;
            WriteType(head, IcnsType(side));
            BinaryPrimitives.WriteUInt32BigEndian(head[4..], checked((uint)(png.Length + 8)));
            body.Write(head);
            body.Write(png);
        }

        using var output = new MemoryStream();
        WriteType(head, "icns");
        BinaryPrimitives.WriteUInt32BigEndian(head[4..], checked((uint)(body.Length + 8)));
        output.Write(head);
        body.WriteTo(output);
        return output.ToArray();
    }

    // The PNG element types; 64 and 1024 exist only as "retina" types of 32 and 512.
    private static string IcnsType(int side) => side switch
    {
        16 => "icp4",
        32 => "icp5",
        64 => "icp6",
        128 => "ic07",
        256 => "ic08",
        512 => "ic09",
        1024 => "ic10",
        _ => throw new ArgumentOutOfRangeException(nameof(side), side, "An .icns PNG element is 16, 32, 64, 128, 256, 512 or 1024 pixels wide."),
    };

    private static void WriteType(Span<byte> head, string type)
    {
        for (var i = 0; i < 4; i++)
        {
            head[i] = (byte)type[i];
        }
    }
}

using System.Numerics;
using System.Runtime.InteropServices;

namespace Tovalen.Engine.Rendering;

/// <summary>Whether RGBA pixels are all wholly opaque (or opaque white), for a texture factory to tell its textures.</summary>
public static class OpaquePixels
{
    public static bool AreAll(ReadOnlySpan<byte> rgba) => AllHave(rgba, BitConverter.IsLittleEndian ? 0xFF000000u : 0x000000FFu);

    public static bool AreAllWhite(ReadOnlySpan<byte> rgba) => AllHave(rgba, 0xFFFFFFFFu);

    // Every pixel has all the bits of the mask set.
    private static bool AllHave(ReadOnlySpan<byte> rgba, uint alpha)
    {
        if (rgba.Length == 0 || rgba.Length % 4 != 0)
        {
            return false;
        }

        var words = MemoryMarshal.Cast<byte, uint>(rgba);
        var i = 0;
        if (Vector.IsHardwareAccelerated && words.Length >= Vector<uint>.Count)
        {
            var mask = new Vector<uint>(alpha);
            var vectors = MemoryMarshal.Cast<uint, Vector<uint>>(words);
            for (var v = 0; v < vectors.Length; v++)
            {
                if ((vectors[v] & mask) != mask)
                {
                    return false;
                }
            }

            i = vectors.Length * Vector<uint>.Count;
        }

        for (; i < words.Length; i++)
        {
            if ((words[i] & alpha) != alpha)
            {
                return false;
            }
        }

        return true;
    }
}

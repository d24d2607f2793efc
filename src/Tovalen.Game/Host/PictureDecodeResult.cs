namespace Tovalen.Game.Host;

/// <summary>What <see cref="IPictureDecoder.Decode"/> made: the picture's size, or why there is none.</summary>
public readonly record struct PictureDecodeResult(int Width, int Height, string? Problem)
{
    public bool IsDecoded => Problem == null;

    /// <summary>Bytes of the decoded pixels at the start of the buffer.</summary>
    public int ByteCount => IsDecoded ? Width * Height * 4 : 0;

    public static PictureDecodeResult Decoded(int width, int height) => new(width, height, null);

    public static PictureDecodeResult Failed(string problem) => new(0, 0, problem);
}

namespace Tovalen.Game.Host;

/// <summary>One request to an <see cref="IAssetStore"/>: whether it succeeded and, if so, the asset's name and bytes.</summary>
public interface IAssetHandle
{
    string Key { get; }

    bool IsSucceeded { get; }

    /// <summary>The asset's name: its file name without the extension ("1" for "1.bytes"); empty when the request failed.</summary>
    string Name { get; }

    /// <summary>The file's contents; empty when the request failed. Reading them after <see cref="Release"/> throws.</summary>
    ReadOnlySpan<byte> Bytes { get; }

    bool IsReleased { get; }

    /// <summary>Gives the contents back to the store; releasing twice does nothing.</summary>
    void Release();
}

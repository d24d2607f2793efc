/*
 * Carries the outcome of one asset load: either a rented buffer with its byte count, or a failure
 * that has neither. Whoever holds the handle reads Bytes first and calls Release last, because
 * Release hands the buffer back to the pool.
 */
using System.Buffers;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Assets;

/// <summary>A file read by <see cref="LocalAssetStore"/>, its bytes in a pooled buffer that release gives back.</summary>
public sealed class LocalAssetHandle : IAssetHandle
{
    private readonly ArrayPool<byte>? pool;
    private byte[]? buffer;
    /// <summary>
    /// The file's size, kept apart because the pool may rent out a longer array whose tail holds
    /// stale bytes.
    /// </summary>
    private readonly int length;

    private LocalAssetHandle(string key, string name, byte[]? buffer, int length, ArrayPool<byte>? pool)
    {
        Key = key;
        Name = name;
        this.buffer = buffer;
        this.length = length;
        this.pool = pool;
        IsSucceeded = buffer != null;
    }

    public string Key { get; }

    public bool IsSucceeded { get; }

    public string Name { get; }

    public ReadOnlySpan<byte> Bytes
    {
        get
        {
            if (IsReleased)
            {
                throw new InvalidOperationException($"The asset {Key} was released.");
            }

            return buffer == null ? ReadOnlySpan<byte>.Empty : buffer.AsSpan(0, length);
        }
    }

    public bool IsReleased { get; private set; }

    public static LocalAssetHandle Loaded(string key, string name, byte[] buffer, int length, ArrayPool<byte> pool)
        => new(key, name, buffer, length, pool);

    public static LocalAssetHandle Failed(string key) => new(key, "", null, 0, null);

    public void Release()
    {
        if (IsReleased)
        {
            return;
        }

        // Set before the return, so a repeated call cannot give the same array back twice. Spans
        // taken earlier must not be used from here on, since the pool may rent the array to
        // another load.
        IsReleased = true;
        if (buffer != null)
        {
            pool?.Return(buffer);
            buffer = null;
        }
    }
}

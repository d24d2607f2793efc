/*
 * Serves assets from a dictionary and records what was asked for and released, so tests can check
 * the order of both. LoadAsync finishes at once and wraps the bytes in a MemoryHandle, which
 * reports its release back to the store that made it.
 */
using System.Text;
using Tovalen.Game.Host;

namespace Tovalen.Game.Tests.Assets;

/// <summary>An asset store over files held in memory; a key it does not hold fails. Remembers every handle it gave out.</summary>
internal sealed class MemoryAssetStore : IAssetStore
{
    public Dictionary<string, byte[]> Files { get; } = new(StringComparer.Ordinal);

    public List<MemoryHandle> Handles { get; } = new();

    /// <summary>Releases in the order they happened, across all handles.</summary>
    public List<string> Releases { get; } = new();

    public MemoryAssetStore Add(string key, string text)
    {
        // Replaces any file already under the key, and writes no byte order mark.
        Files[key] = Encoding.UTF8.GetBytes(text);
        return this;
    }

    public Task<IAssetHandle> LoadAsync(string key)
    {
        // A missing key still gives a completed task with a handle, so callers must look at
        // IsSucceeded and not wait for an exception.
        var handle = new MemoryHandle(this, key, Files.TryGetValue(key, out var bytes) ? bytes : null);
        Handles.Add(handle);
        return Task.FromResult<IAssetHandle>(handle);
    }

    public bool ClearCache() => true;

    internal sealed class MemoryHandle : IAssetHandle
    {
        private readonly MemoryAssetStore store;
        private readonly byte[]? bytes;

        public MemoryHandle(MemoryAssetStore store, string key, byte[]? bytes)
        {
            this.store = store;
            this.bytes = bytes;
            Key = key;
        }

        public string Key { get; }

        /// <summary>
        /// An empty file still counts as a success, because only a missing one has null bytes.
        /// </summary>
        public bool IsSucceeded => bytes != null;

        public string Name => bytes == null ? "" : Path.GetFileNameWithoutExtension(Key);

        /// <summary>
        /// Throws after release, so a test fails if code reads a handle it has given back.
        /// </summary>
        public ReadOnlySpan<byte> Bytes => IsReleased ? throw new InvalidOperationException("released") : bytes ?? ReadOnlySpan<byte>.Empty;

        public bool IsReleased { get; private set; }

        public void Release()
        {
            // A second call does nothing, so a handle appears in Releases at most once.
            if (!IsReleased)
            {
                IsReleased = true;
                store.Releases.Add(Key);
            }
        }
    }
}

using System.Security.Cryptography;
using System.Text;
using Microsoft.IdentityModel.Tokens;
using Tovalen.Server.Storage;

namespace Tovalen.Server.DevIdentity;

/// <summary>
/// The development provider's ES256 keys, kept in the store (the data folder's SQLite file, or the shared
/// PostgreSQL database, so every node signs with and publishes the same set). The newest key signs; a new one
/// is made once the newest is a rotation old, and the older ones stay published until the last token they can
/// have signed has expired. The private keys are sealed (AES-GCM) under a key derived from the
/// IdentitySigningKey setting, which every node shares.
/// </summary>
internal sealed class DevSigningKeys
{
    public static readonly TimeSpan RELOAD = TimeSpan.FromMinutes(1);

    private static readonly byte[] SEAL_INFO = Encoding.ASCII.GetBytes("tovalen development identity signing keys");
    private const int NONCE_BYTES = 12;
    private const int TAG_BYTES = 16;

    private readonly ITovalenStore store;
    private readonly TimeProvider time;
    private readonly ILogger<DevSigningKeys> log;
    private readonly byte[] sealKey;
    private readonly SemaphoreSlim loading = new(1, 1);
    private volatile KeySet? current;

    public DevSigningKeys(ITovalenStore store, ServerSettings settings, TimeProvider time, ILogger<DevSigningKeys> log)
    {
        this.store = store;
        this.time = time;
        this.log = log;
        sealKey = HKDF.DeriveKey(HashAlgorithmName.SHA256, settings.IdentitySigningKeyBytes, 32, info: SEAL_INFO);
        Rotation = TimeSpan.FromHours(settings.IdentityKeyRotationHours);

        // A key signs for one rotation; the last token it signed holds for one token lifetime more.
        Kept = Rotation + TimeSpan.FromMinutes(settings.IdentityTokenLifetimeMinutes) + TimeSpan.FromHours(1);
    }

    public TimeSpan Rotation { get; }

    /// <summary>How long after it was made a key is still published.</summary>
    public TimeSpan Kept { get; }

    /// <summary>The key that signs now and every key published beside it; read again from the store when asked to.</summary>
    public async Task<KeySet> CurrentAsync(bool reload = false, CancellationToken cancellationToken = default)
    {
        var now = time.GetUtcNow();
        if (!reload && current is { } kept && !IsStale(kept, now))
        {
            return kept;
        }

        await loading.WaitAsync(cancellationToken);
        try
        {
            // Another request may have loaded them while this one waited.
            if (!reload && current is { } fresh && !IsStale(fresh, now))
            {
                return fresh;
            }

            return current = await LoadAsync(now, cancellationToken);
        }
        finally
        {
            loading.Release();
        }
    }

    private bool IsStale(KeySet set, DateTimeOffset now) => now - set.LoadedAt >= RELOAD || now - set.Signing.CreatedAt >= Rotation;

    private async Task<KeySet> LoadAsync(DateTimeOffset now, CancellationToken cancellationToken)
    {
        var stored = await store.GetSigningKeysAsync(cancellationToken);
        if (stored.Count > 0 && stored[0].CreatedAt < now - Kept)
        {
            // Written only when a key is due to go, not on every reload.
            await store.RemoveSigningKeysAsync(now - Kept, cancellationToken);
            stored = await store.GetSigningKeysAsync(cancellationToken);
        }

        var keys = Open(stored);
        if (keys.Count == 0 || now - keys[^1].CreatedAt >= Rotation)
        {
            // Of nodes rotating at once, the first to write wins and the others take its key.
            if (!await store.AddSigningKeyAsync(NewKey(now), now - Rotation, cancellationToken))
            {
                keys = Open(await store.GetSigningKeysAsync(cancellationToken));
                if (keys.Count == 0 || now - keys[^1].CreatedAt >= Rotation)
                {
                    log.LogWarning("The signing keys in the store were sealed under another IdentitySigningKey; this node makes its own, "
                        + "so tokens it signs hold only where that key is set. Give every node the same IdentitySigningKey.");
                    await store.AddSigningKeyAsync(NewKey(now), now, cancellationToken);
                }
            }

            keys = Open(await store.GetSigningKeysAsync(cancellationToken));
        }

        if (keys.Count == 0)
        {
            throw new InvalidOperationException("No signing key of the development identity provider could be kept in the store.");
        }

        return new KeySet(keys[^1], [.. keys.AsEnumerable().Reverse()], now);
    }

    private List<SigningKey> Open(IReadOnlyList<StoredSigningKey> stored)
    {
        var open = new List<SigningKey>(stored.Count);
        foreach (var key in stored)
        {
            if (Unseal(key) is { } ecdsa)
            {
                open.Add(new SigningKey(new ECDsaSecurityKey(ecdsa) { KeyId = key.KeyId }, key.CreatedAt));
            }
        }

        return open;
    }

    private StoredSigningKey NewKey(DateTimeOffset now)
    {
        using var ecdsa = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var id = AuthorizationCodes.Base64Url(RandomNumberGenerator.GetBytes(16));
        var plain = ecdsa.ExportPkcs8PrivateKey();
        try
        {
            var sealedKey = new byte[NONCE_BYTES + plain.Length + TAG_BYTES];
            var nonce = sealedKey.AsSpan(0, NONCE_BYTES);
            RandomNumberGenerator.Fill(nonce);
            using var aes = new AesGcm(sealKey, TAG_BYTES);
            aes.Encrypt(nonce, plain, sealedKey.AsSpan(NONCE_BYTES, plain.Length), sealedKey.AsSpan(NONCE_BYTES + plain.Length), Encoding.ASCII.GetBytes(id));
            return new StoredSigningKey(id, sealedKey, now);
        }
        finally
        {
            CryptographicOperations.ZeroMemory(plain);
        }
    }

    private ECDsa? Unseal(StoredSigningKey key)
    {
        var length = key.SealedKey.Length - NONCE_BYTES - TAG_BYTES;
        if (length <= 0)
        {
            return null;
        }

        var plain = new byte[length];
        try
        {
            using var aes = new AesGcm(sealKey, TAG_BYTES);
            aes.Decrypt(key.SealedKey.AsSpan(0, NONCE_BYTES), key.SealedKey.AsSpan(NONCE_BYTES, length), key.SealedKey.AsSpan(NONCE_BYTES + length),
                plain, Encoding.ASCII.GetBytes(key.KeyId));
            var ecdsa = ECDsa.Create();
            ecdsa.ImportPkcs8PrivateKey(plain, out _);
            return ecdsa;
        }
        catch (CryptographicException)
        {
            // Sealed under another IdentitySigningKey, or damaged: not one of ours.
            return null;
        }
        finally
        {
            CryptographicOperations.ZeroMemory(plain);
        }
    }

    public sealed record SigningKey(ECDsaSecurityKey Key, DateTimeOffset CreatedAt);

    /// <summary>The key that signs, and every published key, newest first (the signing one among them).</summary>
    public sealed record KeySet(SigningKey Signing, IReadOnlyList<SigningKey> Published, DateTimeOffset LoadedAt);
}

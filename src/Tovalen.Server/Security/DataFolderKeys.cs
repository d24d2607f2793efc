using System.Security.Cryptography;
using System.Text.Json;

namespace Tovalen.Server.Security;

/// <summary>
/// A server's own sealing and hashing keys, made once for its data folder and kept there in "keys.json",
/// readable by its owner alone. The embedded server uses them in place of the public development keys, so its
/// identity provider's private keys are sealed under a key of its own and its account ids cannot be worked out
/// from outside.
/// </summary>
internal static class DataFolderKeys
{
    public const string FILE_NAME = "keys.json";
    public const int KEY_BYTES = 32;

    private const UnixFileMode OWNER_ONLY = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <param name="renewed">True when a kept file could not be read and new keys took its place.</param>
    public static (string SigningKey, string EmailHashKey) LoadOrCreate(string dataDir, out bool renewed)
    {
        Directory.CreateDirectory(dataDir);
        var path = Path.Combine(dataDir, FILE_NAME);
        renewed = File.Exists(path);
        if (TryRead(path) is { } kept)
        {
            renewed = false;
            return kept;
        }

        var made = (NewKey(), NewKey());
        var temporary = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OWNER_ONLY;
        }

        using (var file = new FileStream(temporary, options))
        {
            JsonSerializer.Serialize(file, new Dictionary<string, string> { ["IdentitySigningKey"] = made.Item1, ["EmailHashKey"] = made.Item2 });
            file.Flush(flushToDisk: true);
        }

        try
        {
            File.Move(temporary, path, overwrite: File.Exists(path));
            return made;
        }
        catch (IOException) when (File.Exists(path))
        {
            // Another server on this folder made its keys first: use those.
            File.Delete(temporary);
            return TryRead(path) ?? throw new IOException($"{FILE_NAME} in the server's data folder cannot be read.");
        }
    }

    private static (string, string)? TryRead(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(path) & ~OWNER_ONLY) != 0)
            {
                File.SetUnixFileMode(path, OWNER_ONLY);
            }

            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            var signing = document.RootElement.GetProperty("IdentitySigningKey").GetString() ?? "";
            var hashing = document.RootElement.GetProperty("EmailHashKey").GetString() ?? "";
            if (IsKey(signing) && IsKey(hashing))
            {
                return (signing, hashing);
            }
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
        {
        }

        return null;
    }

    private static bool IsKey(string base64)
    {
        var buffer = new byte[base64.Length];
        return Convert.TryFromBase64String(base64, buffer, out var written) && written >= KEY_BYTES;
    }

    private static string NewKey() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(KEY_BYTES));
}

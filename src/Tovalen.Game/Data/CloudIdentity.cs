using System.Text;
using Tovalen.Content;
using Tovalen.Engine.Logging;

namespace Tovalen.Game.Data;

/// <summary>
/// The identity token a sign-in gave, which the cloud server asks for beside the shared credential. Kept in
/// a file of its own beside the save file (the save file's members stay as they are), so a restart stays
/// signed in; cleared at sign-out. The token is a secret: it is never logged.
/// </summary>
internal sealed class CloudIdentity
{
    public const string FILE_NAME = "identity.txt";
    public const int MAX_TOKEN_LENGTH = 8192;

    private readonly string path;
    private readonly ILog log;

    public CloudIdentity(string saveDataFolder, ILog log)
    {
        path = Path.Combine(saveDataFolder, FILE_NAME);
        this.log = log;
        Token = Load();
    }

    /// <summary>The token, or "" while no one is signed in.</summary>
    public string Token { get; private set; }

    public void Set(string token)
    {
        ArgumentNullException.ThrowIfNull(token);
        Token = IsWellFormed(token) ? token : "";
        Persist();
    }

    public void Clear()
    {
        Token = "";
        Persist();
    }

    // A token is printable ASCII without spaces (a JWT's three Base64url parts); anything else is not sent.
    public static bool IsWellFormed(string token)
        => token.Length is > 0 and <= MAX_TOKEN_LENGTH && token.All(c => c is > ' ' and < (char)127);

    private string Load()
    {
        try
        {
            if (!File.Exists(path))
            {
                return "";
            }

            var text = File.ReadAllText(path, Encoding.UTF8).Trim();
            return IsWellFormed(text) ? text : "";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The sign-in token could not be read ({e.GetType().Name}); cloud saves wait for the next sign-in.");
            return "";
        }
    }

    private void Persist()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(Token));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The sign-in token could not be kept ({e.GetType().Name}); this run still uses it.");
        }
    }
}

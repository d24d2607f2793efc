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

    // The token kept in the file, which a refusal may drop; one only being tried by a sign-in is not it.
    private string keptToken;

    public CloudIdentity(string saveDataFolder, ILog log)
    {
        path = Path.Combine(saveDataFolder, FILE_NAME);
        this.log = log;
        Token = keptToken = Load();
    }

    /// <summary>The token, or "" while no one is signed in.</summary>
    public string Token { get; private set; }

    public void Set(string token)
    {
        ArgumentNullException.ThrowIfNull(token);
        Token = keptToken = IsWellFormed(token) ? token : "";
        Persist();
    }

    /// <summary>
    /// The cloud refused this token: when it is the kept one (not a sign-in's being tried), it is forgotten
    /// here and in the file, and true says the player must sign in again.
    /// </summary>
    public bool DropIfKept(string refusedToken)
    {
        if (refusedToken.Length == 0 || refusedToken != keptToken)
        {
            return false;
        }

        if (Token == keptToken)
        {
            Token = "";
        }

        keptToken = "";
        Persist();
        return true;
    }

    /// <summary>Sends this token from now on without keeping it: a sign-in still being joined to its account.</summary>
    public void Use(string token)
    {
        ArgumentNullException.ThrowIfNull(token);
        Token = token.Length == 0 || IsWellFormed(token) ? token : "";
    }

    public void Clear()
    {
        Token = keptToken = "";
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
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(keptToken));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The sign-in token could not be kept ({e.GetType().Name}); this run still uses it.");
        }
    }
}

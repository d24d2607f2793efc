using System.Globalization;
using System.Text.Json;

namespace Tovalen.Desktop;

/// <summary>
/// A message for a start that cannot go on, for a player who started the game from an icon and has no console:
/// the line goes to the console, and the same message to a small window of the system's (SDL's message box), in
/// the system's language where the game has that table. A scripted run (a frame count given) gets the line only,
/// so nothing waits for a click.
/// </summary>
internal static class StartupMessage
{
    public const string ALREADY_RUNNING_TITLE = "already_running_title";
    public const string ALREADY_RUNNING = "already_running";
    public const string DATA_FOLDER_FAILED_TITLE = "data_folder_failed_title";
    public const string DATA_FOLDER_FAILED = "data_folder_failed";

    private const string LANGUAGES_FOLDER = "Content/LocalLanguages";
    private const int MAX_TABLE_BYTES = 256 * 1024;
    private const int LINE_WIDTH = 72;

    private static readonly Dictionary<string, string> ENGLISH = new(StringComparer.Ordinal)
    {
        [ALREADY_RUNNING_TITLE] = "Tovalen is already running",
        [ALREADY_RUNNING] = "Tovalen is already open in another window. This one closes without changing anything, so nothing is lost.",
        [DATA_FOLDER_FAILED_TITLE] = "Tovalen cannot start",
        [DATA_FOLDER_FAILED] = "The game cannot write to its data folder. Free some disk space or let the game write there, then start it again. Your progress is kept.",
    };

    /// <summary>The data folder cannot be written: the player's text, then the system's reason with the folder.</summary>
    public static void ShowDataFolderFailed(string reason, bool isScripted)
    {
        Console.Error.WriteLine("Tovalen: " + reason);
        var texts = Texts();
        ShowWindow(SdlNative.MESSAGEBOX_ERROR, texts(DATA_FOLDER_FAILED_TITLE), texts(DATA_FOLDER_FAILED) + "\n\n" + reason, isScripted);
    }

    public static void ShowAlreadyRunning(string dataFolder, bool isScripted)
    {
        Console.Error.WriteLine($"Tovalen: Tovalen is already running on the data folder {dataFolder}; this start changes nothing.");
        var texts = Texts();
        ShowWindow(SdlNative.MESSAGEBOX_INFORMATION, texts(ALREADY_RUNNING_TITLE), texts(ALREADY_RUNNING), isScripted);
    }

    private static void ShowWindow(uint kind, string title, string message, bool isScripted)
    {
        if (isScripted)
        {
            return;
        }

        try
        {
            // Xlib reads UTF-8 only under a UTF-8 locale, which a .NET process does not set by itself.
            if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
            {
                SdlNative.SetLocale(SdlNative.LC_CTYPE, "");
            }

            // Needs no window of the game's; without a display SDL says so at once and the console line stands.
            SdlNative.ShowSimpleMessageBox(kind, title, Wrap(message), IntPtr.Zero);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No SDL to show it with: the console line is the message.
        }
    }

    /// <summary>
    /// Lines of at most <see cref="LINE_WIDTH"/> columns (a Chinese, Japanese or Korean character takes two), broken
    /// at spaces where there are any, since some systems' message boxes (SDL's own on X11) never wrap a paragraph.
    /// </summary>
    internal static string Wrap(string message)
    {
        var lines = new List<string>();
        foreach (var paragraph in message.Split('\n'))
        {
            var line = new System.Text.StringBuilder();
            var width = 0;
            foreach (var word in paragraph.Split(' '))
            {
                var wordWidth = word.Sum(Columns);
                if (line.Length > 0 && width + 1 + wordWidth > LINE_WIDTH)
                {
                    lines.Add(line.ToString());
                    line.Clear();
                    width = 0;
                }

                if (line.Length > 0)
                {
                    line.Append(' ');
                    width++;
                }

                for (var k = 0; k < word.Length; k++)
                {
                    // A word wider than a line (text without spaces) breaks between characters, never inside a pair.
                    if (width + Columns(word[k]) > LINE_WIDTH && !char.IsLowSurrogate(word[k]))
                    {
                        lines.Add(line.ToString());
                        line.Clear();
                        width = 0;
                    }

                    line.Append(word[k]);
                    width += Columns(word[k]);
                }
            }

            lines.Add(line.ToString());
        }

        return string.Join('\n', lines);
    }

    private static int Columns(char c)
        => c is >= '\u1100' and <= '\u115F' or >= '\u2E80' and <= '\uA4CF' or >= '\uAC00' and <= '\uD7A3' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFF60' ? 2
            : char.IsLowSurrogate(c) ? 0 : 1;

    // The system's language's table beside the executable, else English; a table that cannot be read is passed over.
    // Read as a document, not through reflection, so a trimmed build reads it as well.
    private static Func<string, string> Texts()
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            var code = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
            var path = Path.Combine(AppContext.BaseDirectory, LANGUAGES_FOLDER, code + ".json");
            if (code.All(char.IsAsciiLetterLower) && File.Exists(path) && new FileInfo(path).Length <= MAX_TABLE_BYTES)
            {
                using var document = JsonDocument.Parse(File.ReadAllBytes(path));
                foreach (var key in ENGLISH.Keys)
                {
                    if (document.RootElement.ValueKind == JsonValueKind.Object && document.RootElement.TryGetProperty(key, out var value)
                        && value.ValueKind == JsonValueKind.String)
                    {
                        table[key] = value.GetString()!;
                    }
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or CultureNotFoundException)
        {
            table.Clear();
        }

        return key => table.TryGetValue(key, out var text) && text.Length > 0 ? text : ENGLISH[key];
    }
}

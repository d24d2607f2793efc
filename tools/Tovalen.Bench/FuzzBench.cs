/*
 * Drives five parsers with generated bytes and counts what goes wrong. Run prepares names and a
 * valid example for each format, and Format loops over the inputs: a generator makes the bytes, a
 * Read method parses them, and for a sample a Play method launches the headless game on them. The
 * Read methods turn an expected rejection into RefusedException, so any other exception counts as
 * a crash. The Play methods return null when all went well and a description of the problem
 * otherwise. SampleRun gives each launch a folder of its own, and the static waitingForPacks
 * collects launches that are excused rather than failed.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;
using Tovalen.Content;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Randomness;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.Host;
using Tovalen.Game.Screens;
using Tovalen.Game.Services;
using Tovalen.Platform.Ads;
using Tovalen.Platform.Analytics;
using Tovalen.Platform.Headless;

namespace Tovalen.Bench;

/// <summary>
/// Generated inputs through the real readers of the save file, the position file, a language table, the
/// remote-configuration document and the settings file, counting crashes (an exception a reader must not
/// throw) and hangs (a read over a second). A sample of the save file, position file, language table and
/// remote document also goes through the headless game, which must reach a playable level (or the
/// all-levels-complete screen) without losing the record the input held.
/// </summary>
internal static class FuzzBench
{
    private const double HANG_SECONDS = 1.0;
    /// <summary>
    /// Game time, added up frame by frame, not time on the wall clock.
    /// </summary>
    private const float GAME_SECONDS = 60f;

    /// <summary>
    /// Takes the input count and then the sample count. Returns 0 when nothing failed, 1 when
    /// something did and 2 when the levels are not built.
    /// </summary>
    public static int Run(string[] args)
    {
        var inputs = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 10_000;
        var samples = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 100;
        var content = DesktopContent.Find();
        if (!DesktopContent.HasLevels(content))
        {
            Console.Error.WriteLine("fuzz: build src/Tovalen.Desktop first (its levels are the game's content).");
            return 2;
        }

        // Names come from a serialized default record, so a member added to the save file is
        // fuzzed without a change here.
        var saveNames = MemberNames(LocalDataFile.Serialize(new LocalData()));
        var saveExample = Encoding.UTF8.GetBytes(LocalDataFile.Serialize(new LocalData { levelNum = 2, hintsCount = 7, langCode = "de", remoteLevelKeysArray = ["301-400"] }));
        var positionsExample = File.ReadAllBytes(Path.Combine(LevelFolder.LocalPathOf(content!, 1), LevelFolder.POSITIONS_FILE));
        var tableExample = File.ReadAllBytes(Path.Combine(content!, "LocalLanguages", "ja.json"));
        var tableNames = MemberNames(Encoding.UTF8.GetString(tableExample));
        var remoteNames = RemoteConfigDefaults.ALL.Keys.ToArray();
        var remoteExample = Encoding.UTF8.GetBytes("{\"parameters\":{\"puzzle_timer\":90,\"app_design\":\"hearts\",\"num_of_diff\":5}}");
        var settingsText = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json"));
        var settingsNames = BuildSettings.DEFINITIONS.Select(d => d.Name).ToArray();

        var failed = 0;
        failed += Format("save file", inputs, samples, 1,
            g => g.Next(saveNames, saveExample, f => f.RandomObject(saveNames)),
            ReadSave, bytes => PlaySave(content!, bytes));
        failed += Format("position file", inputs, samples, 2,
            g => g.Next(["x"], positionsExample, RandomPositions),
            ReadPositions, bytes => PlayWith(content!, bytes, Path.Combine("LocalLevels", "1", "data.json"), "en"));
        // The sample's save chooses "ja", the same language whose table is overwritten, so the
        // game starts with the generated table as its own language.
        failed += Format("language table", inputs, samples, 3,
            g => g.Next(tableNames, tableExample, f => f.RandomObject(tableNames)),
            ReadTable, bytes => PlayWith(content!, bytes, Path.Combine("LocalLanguages", "ja.json"), "ja"));
        failed += Format("remote document", inputs, samples, 4,
            g => g.Next(remoteNames, remoteExample, f => "{\"parameters\":" + f.RandomObject(remoteNames) + "}"),
            ReadRemote, bytes => PlayRemote(content!, bytes));
        // Parsed but not played: there is no play function, so the sample count of 0 has no effect
        // beyond that.
        failed += Format("settings file", inputs, 0, 5,
            g => g.Next(settingsNames, Encoding.UTF8.GetBytes(settingsText), f => Overwrite(settingsText, f)),
            ReadSettings, null);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"fuzz: {waitingForPacks} samples saved a level beyond the packaged 300 and wait for a level pack (no content server in the bench)."));
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Returns crashes, hangs and stuck launches added together; refusals are a proper answer to
    /// damage and stay out of the sum. An input that both throws and takes too long counts twice.
    /// </summary>
    private static int Format(string name, int inputs, int samples, int seed, Func<FuzzInputs, byte[]> next, Action<byte[]> read, Func<byte[], string?>? play)
    {
        var generator = new FuzzInputs(seed);
        int crashes = 0, hangs = 0, refused = 0, played = 0, stuck = 0;
        var watch = Stopwatch.StartNew();
        // 10,000 inputs and 100 samples play every 100th input. With 50 inputs the division gives
        // 0, and Max raises it to 1, since a remainder by 0 would throw.
        var sampleEvery = samples > 0 ? Math.Max(1, inputs / samples) : int.MaxValue;
        for (var i = 0; i < inputs; i++)
        {
            var bytes = next(generator);
            // Started after the bytes are made, so the time covers the read and not the generator.
            var one = Stopwatch.StartNew();
            try
            {
                read(bytes);
            }
            catch (RefusedException)
            {
                refused++;
            }
            catch (Exception e)
            {
                crashes++;
                // The first three are shown in full and the rest are just counted, which keeps a
                // common failure from flooding the terminal.
                if (crashes <= 3)
                {
                    Console.Error.WriteLine($"  {name} crash: {e.GetType().Name}: {e.Message} on {Show(bytes)}");
                }
            }

            if (one.Elapsed.TotalSeconds > HANG_SECONDS)
            {
                hangs++;
            }

            // Refused inputs are played as well, because the game has to get past a damaged file
            // and not merely recognise it.
            if (play != null && i % sampleEvery == 0)
            {
                played++;
                var problem = play(bytes);
                if (problem != null)
                {
                    stuck++;
                    if (stuck <= 3)
                    {
                        Console.Error.WriteLine($"  {name} in the game: {problem} on {Show(bytes)}");
                    }
                }
            }
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"fuzz {name}: {inputs} inputs ({refused} refused as damaged), {crashes} crashes, {hangs} hangs; {played} played in the headless game, {stuck} lost a record or reached no playable level; {watch.Elapsed.TotalSeconds:0.0} s"));
        return crashes + hangs + stuck;
    }

    private static void ReadSave(byte[] bytes)
    {
        LocalData record;
        try
        {
            // Exceptions that IsDamage does not accept pass through the filter below and are
            // counted as crashes.
            record = LocalDataFile.Parse(bytes);
        }
        catch (Exception e) when (LocalDataFile.IsDamage(e))
        {
            throw new RefusedException();
        }

        LocalDataRanges.Apply(record, _ => { });
        // Checked after Apply, which must have brought the values into range. The exception is
        // deliberately not a RefusedException, so a bad value that gets through counts as a crash.
        if (record.levelNum < 1 || record.hintsCount < 0 || Array.IndexOf(LanguageList.LANG_CODES_ARRAY, record.langCode) < 0)
        {
            throw new InvalidOperationException("a value out of range passed");
        }
    }

    private static void ReadPositions(byte[] bytes)
    {
        var list = new List<Vector2>();
        // The playability check runs on a list that parsed successfully, as the || stops at a
        // failed parse.
        if (!ItemPositions.TryParse(bytes, list, out _) || !ItemPositions.CheckIfPlayable(list, 5, out _))
        {
            throw new RefusedException();
        }
    }

    private static void ReadTable(byte[] bytes)
    {
        if (LanguageTables.Parse(bytes, out _) == null)
        {
            throw new RefusedException();
        }
    }

    private static void ReadRemote(byte[] bytes)
    {
        if (!RemoteConfigDocument.TryParse(bytes, RemoteConfigDefaults.ALL, out _, out _))
        {
            throw new RefusedException();
        }
    }

    private static void ReadSettings(byte[] bytes)
    {
        try
        {
            // The decoder replaces invalid UTF-8 with U+FFFD, so the settings reader sees odd
            // characters rather than broken bytes.
            BuildSettings.Read(Encoding.UTF8.GetString(bytes), new Dictionary<string, string?>());
        }
        catch (SettingsException)
        {
            throw new RefusedException();
        }
    }

    /// <summary>
    /// Builds one outer list of pairs: two entries look like [[[1,2],[3,4]]] and none gives [[]].
    /// The entries are drawn lazily, when Join walks them, so walking them a second time would draw
    /// different numbers.
    /// </summary>
    private static string RandomPositions(FuzzInputs f)
    {
        var entries = Enumerable.Range(0, f.Count(12)).Select(_ => "[" + f.Number() + "," + f.Number() + "]");
        return "[[" + string.Join(",", entries) + "]]";
    }

    /// <summary>
    /// Damages values while keeping the member names, so the reader gets past the lookup to its
    /// value checks. The text is parsed anew for each input, so changes do not pile up. The
    /// fallback puts one drawn value in place of every "true" string.
    /// </summary>
    private static string Overwrite(string settingsText, FuzzInputs f)
    {
        var obj = System.Text.Json.Nodes.JsonNode.Parse(settingsText)!.AsObject();
        var names = obj.Select(p => p.Key).ToArray();
        for (var k = 0; k < 1 + f.Count(3); k++)
        {
            obj[names[f.Count(names.Length - 1)]] = System.Text.Json.Nodes.JsonNode.Parse(f.AnyValue());
        }

        try
        {
            return obj.ToJsonString();
        }
        catch (InvalidOperationException)
        {
            // A value the writer cannot re-encode: the raw text with one member damaged serves instead.
            return settingsText.Replace("\"true\"", f.AnyValue(), StringComparison.Ordinal);
        }
    }

    // The save file as found: the game must reach a level, and the record's level must survive (in the file,
    // or, for a damaged file, the bytes in a kept copy).
    private static string? PlaySave(string content, byte[] bytes)
    {
        // Stays null when the file is damaged, which later selects the check for a kept copy. A
        // saved level of 0 or -5 is held to be 1, so raising it to 1 is no loss.
        int? heldLevel = null;
        try
        {
            var parsed = LocalDataFile.Parse(bytes);
            heldLevel = Math.Max(1, parsed.levelNum);
        }
        catch (Exception e) when (LocalDataFile.IsDamage(e))
        {
        }

        using var run = new SampleRun(content, null, isAllLevels: true);
        // Replaces the save that SampleRun's constructor wrote, so it has to come between
        // construction and Play.
        File.WriteAllBytes(run.Paths.LOCAL_DATA_FILE_PATH, bytes);
        var problem = run.Play(null);
        if (problem != null)
        {
            return problem;
        }

        if (heldLevel is { } level)
        {
            var now = LocalDataFile.Read(run.Paths.LOCAL_DATA_FILE_PATH);
            // The level may rise but not fall: a save at 12 that reads 1 afterwards is reported.
            return now.levelNum >= level ? null : $"the level went from {level} to {now.levelNum}";
        }

        var kept = Directory.GetFiles(run.Paths.SAVE_DATA_DIRECTORY_PATH, SaveFileQuarantine.KEPT_PREFIX + "*");
        // One kept copy with exactly the input's bytes is enough; a copy that was cut or rewritten
        // does not count.
        return kept.Any(k => File.ReadAllBytes(k).AsSpan().SequenceEqual(bytes)) ? null : "the damaged file's bytes were not kept";
    }

    private static string? PlayWith(string content, byte[] bytes, string relativePath, string langCode)
    {
        // Must keep isAllLevels false: the level folder would otherwise be a link, and the write
        // below would go through it into the desktop build's own levels.
        using var run = new SampleRun(content, langCode);
        File.WriteAllBytes(Path.Combine(run.Content, relativePath), bytes);
        return run.Play(null);
    }

    private static string? PlayRemote(string content, byte[] bytes)
    {
        // A refused document gives the game no values to start with, so there is nothing to play
        // and the sample passes.
        if (!RemoteConfigDocument.TryParse(bytes, RemoteConfigDefaults.ALL, out var values, out _))
        {
            return null;
        }

        using var run = new SampleRun(content, null);
        return run.Play(values);
    }

    /// <summary>
    /// The root must be a JSON object. ToArray collects the names before the document is disposed,
    /// which a lazy result would outlive.
    /// </summary>
    private static string[] MemberNames(string json)
    {
        using var doc = JsonDocument.Parse(json);
        return doc.RootElement.EnumerateObject().Select(m => m.Name).ToArray();
    }

    private static string Show(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        return text.Length > 120 ? text[..120] + "..." : text;
    }

    // Samples whose saved level lies beyond the packaged ones, so they wait for a download.
    private static int waitingForPacks;

    /// <summary>
    /// A private marker that the parsers cannot throw themselves, which lets Format tell a refusal
    /// from a crash.
    /// </summary>
    private sealed class RefusedException : Exception
    {
    }

    /// <summary>One launch of the game on a copy of levels 1 to 3 and the tables, with its own data folder.</summary>
    private sealed class SampleRun : IDisposable
    {
        private readonly string root = Directory.CreateTempSubdirectory("tovalen-fuzz-").FullName;

        /// <summary>
        /// Content, the property, is this run's copy, while content, the parameter, is the source.
        /// The two differ by one capital, and swapping them would reverse the copying.
        /// </summary>
        public SampleRun(string content, string? langCode, bool isAllLevels = false)
        {
            Content = Path.Combine(root, "content");
            Directory.CreateDirectory(Content);
            if (isAllLevels)
            {
                // Every packaged level, unchanged: a saved level number may point anywhere in them.
                Directory.CreateSymbolicLink(Path.Combine(Content, LevelFolder.LOCAL_LEVELS_FOLDER), Path.Combine(content, LevelFolder.LOCAL_LEVELS_FOLDER));
            }

            // Empty when the folder is linked, since copying through the link would find the files
            // already there and File.Copy would throw.
            foreach (var level in isAllLevels ? Array.Empty<int>() : new[] { 1, 2, 3 })
            {
                var from = LevelFolder.LocalPathOf(content, level);
                var to = LevelFolder.LocalPathOf(Content, level);
                Directory.CreateDirectory(to);
                foreach (var f in Directory.GetFiles(from))
                {
                    File.Copy(f, Path.Combine(to, Path.GetFileName(f)));
                }
            }

            // Copied rather than linked in both modes, because a language-table sample overwrites
            // one of these files.
            Directory.CreateDirectory(Path.Combine(Content, "LocalLanguages"));
            foreach (var f in Directory.GetFiles(Path.Combine(content, "LocalLanguages")))
            {
                File.Copy(f, Path.Combine(Content, "LocalLanguages", Path.GetFileName(f)));
            }

            Paths = new GamePaths(Path.Combine(root, "data"));
            Directory.CreateDirectory(Paths.SAVE_DATA_DIRECTORY_PATH);
            var lang = langCode == null ? "" : ",\"langCode\":\"" + langCode + "\"";
            // A save past the tutorial and the consent, so the launch heads for a level. The
            // langCode member is left out when none was given.
            File.WriteAllText(Paths.LOCAL_DATA_FILE_PATH, "{\"isTutorialDone\":true,\"isConsentDone\":true,\"cohortNum\":3,\"lastRemoteAddressablesFolderName\":\"Addressables-v007\"" + lang + "}");
        }

        public string Content { get; }

        public GamePaths Paths { get; }

        /// <summary>
        /// Returns null for a good launch, or a short reason. The host is disposed on the way out,
        /// before the caller inspects the files.
        /// </summary>
        public string? Play(Dictionary<string, RemoteConfigValue>? remote)
        {
            using var host = new HeadlessHost(new HeadlessOptions
            {
                DataFolder = Path.Combine(root, "data"),
                ContentFolder = Content,
                Ads = new SimulatedAdNetwork(SimulatedAdSettings.ALWAYS_FILL, new SeededRandomSource(7), new MemoryLog()),
                RemoteConfig = new InstantRemoteConfig(remote ?? new Dictionary<string, RemoteConfigValue>()),
            }).Start();
            var game = host.Runtime.Managers;

            // The player closes a full-screen ad (a cold app-open ad) as a real one would.
            var player = new Tovalen.Game.Composition.AutoPlayer(game, SimulatedAdNames.FULL_SCREEN_CLOSE_PATH);
            var reached = false;
            for (var t = 0f; t < GAME_SECONDS && !reached; t += HeadlessHost.FRAME_SECONDS)
            {
                // Read before the frame runs, so one more frame follows the moment the level is
                // found to be active.
                reached = game.GameScreen.isGameActive || game.Nav.currentScreenState == ScreenState.GAME_COMPLETE;
                host.Frame(player.NextTouches(HeadlessHost.FRAME_SECONDS));
            }

            // Must come before the failure check below, which would report the wait for a pack as
            // a stuck game. A ten-difference level beyond the packaged ones gets no such excuse.
            if (!reached && game.Data.localData is { } record && game.Data.GetLevelNum() > LevelPacks.MAX_GAME_LOCAL_LEVEL && !LevelAssetKeys.IsTenDifferenceLevel(game.Data.GetLevelNum()))
            {
                // Beyond the packaged levels the game waits for a pack from the content server, which the bench has not.
                Interlocked.Increment(ref waitingForPacks);
                return null;
            }

            if (!reached)
            {
                // Prefers the last alert shown, as the likeliest reason for the stop, then the
                // last log line, then nothing.
                var last = host.Log.Lines.LastOrDefault(l => l.StartsWith(AlertsManager.SHOWN_LOG_PREFIX, StringComparison.Ordinal)) ?? host.Log.Lines.LastOrDefault() ?? "";
                return "no playable level (" + last + ")";
            }

            // Applies when remote values were given, since a generated timer value can reach the
            // clock that way.
            if (game.GameScreen.isGameActive && game.GameScreen.headerClock.currentSeconds <= 0 && remote != null)
            {
                return "the level clock starts at 0";
            }

            return null;
        }

        /// <summary>
        /// A recursive delete removes a symbolic link itself and does not follow it, so the linked
        /// levels of the build survive.
        /// </summary>
        public void Dispose() => Directory.Delete(root, recursive: true);
    }
}

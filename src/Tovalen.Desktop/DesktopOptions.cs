/*
 * Turns the desktop host's arguments into one options object, or into an OptionsException whose
 * text can be shown to the user. Parse looks for the help and version switches first, then walks
 * the arguments once, handing each value to a small parser that checks its form and range. It then
 * sorts the resizes and pointer scripts by frame and calls Validate for the rules that span
 * several options. After parsing, UseKeptWindowSize is the one way left to change the result: it
 * can replace the default window size. The virtual screen size is not stored but worked out from
 * the window size at each read.
 */
using System.Globalization;
using Tovalen.Game.Host;

namespace Tovalen.Desktop;

/// <summary>The desktop host's command line.</summary>
internal sealed class DesktopOptions
{
    /// <summary>
    /// The starting size when --window is absent; UseKeptWindowSize may replace it. USAGE spells
    /// out 540x960 as plain text, so a change here has to be made there as well.
    /// </summary>
    public const int DEFAULT_WINDOW_WIDTH = 540;
    public const int DEFAULT_WINDOW_HEIGHT = 960;
    /// <summary>
    /// Both limits are inclusive and apply to each side of --window and --resize. The upper one
    /// also caps the pixel coordinates of taps, wheel turns and drags.
    /// </summary>
    public const int MIN_WINDOW_SIDE = 64;
    public const int MAX_WINDOW_SIDE = 16384;
    /// <summary>
    /// Inclusive limits on the virtual height, which depends on the window's shape. They refuse
    /// windows whose sides are each within range but whose proportions are too flat or too tall.
    /// </summary>
    public const int MIN_VIRTUAL_HEIGHT = 256;
    public const int MAX_VIRTUAL_HEIGHT = 8192;
    /// <summary>
    /// Limits the size of a turn in either direction, so --wheel accepts -20 to 20 except 0.
    /// </summary>
    public const int MAX_WHEEL_NOTCHES = 20;
    public const int MAX_DRAG_FRAMES = 100_000;

    /// <summary>
    /// A constant raw string, so no value is filled in from the constants above. The options listed
    /// here and the cases in Parse's switch have to be kept in step by hand.
    /// </summary>
    public const string USAGE = """
        Usage: Tovalen [options]
               dotnet run --project src/Tovalen.Desktop -- [options]   (options go after --)

          --data-dir DIR          keep the game's data in DIR (overrides TOVALEN_DATA_DIR)
          --frames N              quit with code 0 after N frames
          --screenshot N:PATH     after frame N, write a PNG of the screen to PATH (repeatable)
          --fixed-step            advance game and real time by exactly 1/60 s every frame
          --window WxH            window size in pixels (default: as the last run left it, else
                                  540x960); a window given here is not kept for the next start
          --safe-area TOP,BOTTOM  simulate screen insets, in virtual pixels
          --resize N:WxH          before frame N, give the window W x H pixels (repeatable)
          --tap N:X,Y             at frame N, tap the screen at pixel X,Y of a --screenshot
                                  (from its top left; repeatable)
          --wheel N:X,Y:NOTCHES   at frame N, turn the wheel NOTCHES notches (negative zooms out) with the
                                  pointer at pixel X,Y of a --screenshot (repeatable)
          --drag N:X,Y:X2,Y2:F    from frame N, drag with the left button from X,Y to X2,Y2 over F frames,
                                  releasing on the next (repeatable); a run with --wheel or --drag does
                                  not read the mouse
          --frame-timings         log, at the end, CPU per frame and the slowest frame of the scripted
                                  zoom and pan, the level changes and the level-complete celebrations
          --art-overview          show every user-interface sprite on one screen instead of the game
          --autoplay              play by itself, one tap every 0.6 s: each remaining difference,
                                  Continue after a win, the close button of a full-screen ad
          --verbose               also print the log (analytics, attribution, timings) here;
                                  it is always written to tovalen.log in the data folder
          --version               print the game's version and quit
          --help                  show this list and quit

        Environment:
          TOVALEN_DATA_DIR        the data folder (default $XDG_DATA_HOME/Tovalen or ~/.local/share/Tovalen)
          TOVALEN_DPI             dots per inch of the virtual screen (default 420)
          TOVALEN_REGION          two-letter country code, for the consent rules
          TOVALEN_<SETTING>       overrides a setting of settings.json, e.g. TOVALEN_SIMULATED_ADS_ENABLED=false
          ALSOFT_DRIVERS=null     a silent sound device

        Controls: left button = one finger; wheel, right-button drag or +/- = pinch (the wheel
        scrolls the language list); Escape = back, or pause; P = pause or resume; F11 = full screen.
        Ctrl+C, SIGTERM or SIGHUP end the game as closing its window does.
        """;

    /// <summary>
    /// Parse fills these lists through the private fields; the public properties expose them as
    /// read-only views of the same lists, not as copies.
    /// </summary>
    private readonly List<ScreenshotRequest> screenshots = new();
    private readonly List<ResizeRequest> resizes = new();
    private readonly List<TapRequest> taps = new();
    private readonly List<WheelRequest> wheels = new();
    private readonly List<DragRequest> drags = new();

    /// <summary>
    /// Private, so outside code gets an instance only through Parse, with its checks already
    /// applied.
    /// </summary>
    private DesktopOptions()
    {
    }

    /// <summary>
    /// When this or ShowVersion is set, Parse has returned early: the other options still hold
    /// their defaults, even if the command line gave them. Check these two before using anything
    /// else.
    /// </summary>
    public bool ShowHelp { get; private set; }

    public bool ShowVersion { get; private set; }

    /// <summary>
    /// Null when --data-dir was not given. The text is kept as typed; nothing here checks that the
    /// folder exists.
    /// </summary>
    public string? DataDir { get; private set; }

    /// <summary>Quit after this many frames; null runs until the window closes.</summary>
    public int? Frames { get; private set; }

    /// <summary>In the order given.</summary>
    public IReadOnlyList<ScreenshotRequest> Screenshots => screenshots;

    /// <summary>Window sizes to switch to on the way, in the order given.</summary>
    public IReadOnlyList<ResizeRequest> Resizes => resizes;

    /// <summary>Scripted taps, by frame.</summary>
    public IReadOnlyList<TapRequest> Taps => taps;

    /// <summary>Scripted wheel turns, by frame.</summary>
    public IReadOnlyList<WheelRequest> Wheels => wheels;

    /// <summary>Scripted left-button drags, by frame.</summary>
    public IReadOnlyList<DragRequest> Drags => drags;

    /// <summary>Log the frame timings of the moments that move everything when the run ends.</summary>
    public bool FrameTimings { get; private set; }

    public bool FixedStep { get; private set; }

    /// <summary>
    /// Set by --window or by UseKeptWindowSize. VirtualWidth and VirtualHeight are computed from
    /// this and WindowHeight, so a virtual size read before a change does not describe the window
    /// after it.
    /// </summary>
    public int WindowWidth { get; private set; } = DEFAULT_WINDOW_WIDTH;

    public int WindowHeight { get; private set; } = DEFAULT_WINDOW_HEIGHT;

    /// <summary>--window was given: the window's size is the command line's, and it is not kept for the next start.</summary>
    public bool IsWindowGiven { get; private set; }

    /// <summary>Takes the window size kept from the last run, unless --window chose one; false when it does not take it.</summary>
    public bool UseKeptWindowSize(int width, int height)
    {
        // The kept size has to leave room between the insets just as Validate demands of a
        // --window size, but here a misfit is turned down quietly instead of ending the start with
        // an error. The sum is made in long because each inset can be as large as int.MaxValue and
        // two of them would overflow an int.
        if (IsWindowGiven || !WindowPlacement.IsUsableSize(width, height)
            || SafeAreaTop + (long)SafeAreaBottom >= VirtualScreenShape.HeightFor(width, height))
        {
            return false;
        }

        (WindowWidth, WindowHeight) = (width, height);
        return true;
    }

    /// <summary>Simulated top inset, in virtual pixels.</summary>
    public int SafeAreaTop { get; private set; }

    /// <summary>Simulated bottom inset, in virtual pixels.</summary>
    public int SafeAreaBottom { get; private set; }

    /// <summary>Show the art overview instead of starting the game.</summary>
    public bool ArtOverview { get; private set; }

    /// <summary>The log goes to the terminal as well as to its file.</summary>
    public bool Verbose { get; private set; }

    /// <summary>Let the automatic player tap the differences (a testing aid).</summary>
    public bool Autoplay { get; private set; }

    /// <summary>1080 wide for an upright or square window, 1920 for a wide one (<see cref="VirtualScreenShape"/>).</summary>
    public int VirtualWidth => VirtualScreenShape.WidthFor(WindowWidth, WindowHeight);

    /// <summary>The virtual screen has the window's shape.</summary>
    public int VirtualHeight => VirtualScreenShape.HeightFor(WindowWidth, WindowHeight);

    /// <summary>Reads the arguments; throws <see cref="OptionsException"/> with a message fit for the user.</summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions();
        // A pass of its own, so --help wins wherever it stands, even after a mistake that would
        // otherwise throw or where a value was expected, as in "--data-dir --help". It also wins
        // over --version, whose pass comes second.
        foreach (var arg in args)
        {
            if (arg == "--help")
            {
                options.ShowHelp = true;
                return options;
            }
        }

        // Like --help, it answers whatever else the line holds, so a player's "Tovalen --version" always works.
        foreach (var arg in args)
        {
            if (arg == "--version")
            {
                options.ShowVersion = true;
                return options;
            }
        }

        // Holds the options already met, so that a second --frames is an error rather than
        // silently replacing the first. The five repeatable options are left out, and values never
        // reach this check because TakeValue has stepped over them.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (name != "--screenshot" && name != "--resize" && name != "--tap" && name != "--wheel" && name != "--drag" && name.StartsWith("--", StringComparison.Ordinal) && !seen.Add(name))
            {
                throw new OptionsException($"{name} is given more than once.");
            }

            switch (name)
            {
                case "--data-dir":
                    // TakeValue moves i onto the value, and the loop's own i++ then steps past it.
                    // That is why i is passed by reference here and in the other cases that take a
                    // value.
                    options.DataDir = TakeValue(args, ref i, "DIR");
                    break;
                case "--frames":
                    options.Frames = ParseCount(name, TakeValue(args, ref i, "N"));
                    break;
                case "--screenshot":
                    options.screenshots.Add(ParseScreenshot(TakeValue(args, ref i, "N:PATH")));
                    break;
                case "--resize":
                    options.resizes.Add(ParseResize(TakeValue(args, ref i, "N:WxH")));
                    break;
                case "--tap":
                    options.taps.Add(ParseTap(TakeValue(args, ref i, "N:X,Y")));
                    break;
                case "--wheel":
                    options.wheels.Add(ParseWheel(TakeValue(args, ref i, "N:X,Y:NOTCHES")));
                    break;
                case "--drag":
                    options.drags.Add(ParseDrag(TakeValue(args, ref i, "N:X,Y:X2,Y2:FRAMES")));
                    break;
                case "--frame-timings":
                    options.FrameTimings = true;
                    break;
                case "--fixed-step":
                    options.FixedStep = true;
                    break;
                case "--art-overview":
                    options.ArtOverview = true;
                    break;
                case "--verbose":
                    options.Verbose = true;
                    break;
                case "--autoplay":
                    options.Autoplay = true;
                    break;
                case "--window":
                    (options.WindowWidth, options.WindowHeight) = ParseWindow(TakeValue(args, ref i, "WxH"));
                    // Records that the size was chosen, even when it equals the default, so that
                    // UseKeptWindowSize leaves it alone.
                    options.IsWindowGiven = true;
                    break;
                case "--safe-area":
                    (options.SafeAreaTop, options.SafeAreaBottom) = ParseSafeArea(TakeValue(args, ref i, "TOP,BOTTOM"));
                    break;
                default:
                    // A leading dash tells a mistyped option from a stray word: "-v" is reported
                    // as an unknown option, "foo" as an unexpected argument.
                    throw new OptionsException(name.StartsWith('-')
                        ? $"Unknown option {name}. Run with --help to see the options."
                        : $"Unexpected argument '{name}'. Run with --help to see the options.");
            }
        }

        // Puts each script in frame order whatever order it was typed in. List.Sort is not stable,
        // so entries for the same frame may come out in either order. Screenshots are not sorted
        // and keep the order of the command line.
        options.resizes.Sort(static (a, b) => a.Frame.CompareTo(b.Frame));
        options.taps.Sort(static (a, b) => a.Frame.CompareTo(b.Frame));
        options.wheels.Sort(static (a, b) => a.Frame.CompareTo(b.Frame));
        options.drags.Sort(static (a, b) => a.Frame.CompareTo(b.Frame));
        // Has to wait until all arguments are read, because it compares options that may come in
        // any order, such as --safe-area before --window.
        options.Validate();
        return options;
    }

    private void Validate()
    {
        // Looks at the starting window only; ParseResize checks the height of each later size
        // itself.
        var height = VirtualHeight;
        if (height < MIN_VIRTUAL_HEIGHT || height > MAX_VIRTUAL_HEIGHT)
        {
            throw new OptionsException(
                $"--window {WindowWidth}x{WindowHeight} is too {(height < MIN_VIRTUAL_HEIGHT ? "wide" : "tall")}: "
                + $"the screen would be {VirtualWidth}x{height} and its height must be {MIN_VIRTUAL_HEIGHT} to {MAX_VIRTUAL_HEIGHT}.");
        }

        // Equality is refused too, since insets that add up to the full height leave nothing
        // between them. The long sum keeps two huge insets from wrapping round to a negative
        // number and passing.
        if (SafeAreaTop + (long)SafeAreaBottom >= height)
        {
            throw new OptionsException(
                $"--safe-area {SafeAreaTop},{SafeAreaBottom} leaves no room on a {VirtualWidth}x{height} screen.");
        }

        if (Frames is { } frames)
        {
            foreach (var shot in screenshots)
            {
                // A shot on the last frame is allowed: with --frames 30, frame 30 passes and frame
                // 31 is refused, because the run would end without ever writing it.
                if (shot.Frame > frames)
                {
                    throw new OptionsException($"--screenshot {shot.Frame}:{shot.Path} comes after the last frame (--frames {frames}).");
                }
            }
        }
    }

    private static string TakeValue(IReadOnlyList<string> args, ref int i, string shape)
    {
        var name = args[i];
        // Anything starting with two dashes counts as the next option, so "--frames --verbose"
        // reports a missing value instead of a bad number. A single dash is let through. A folder
        // whose name starts with two dashes has to be written as a path, such as ./--name.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            throw new OptionsException($"{name} needs a value: {name} {shape}.");
        }

        i++;
        return args[i];
    }

    private static int ParseCount(string name, string text)
    {
        // Text that is not plain digits and a number too big for an int both fail here, and so
        // does 0.
        if (!TryParseNumber(text, out var n) || n < 1)
        {
            throw new OptionsException($"{name} takes a whole number of at least 1, not '{text}'.");
        }

        return n;
    }

    private static ScreenshotRequest ParseScreenshot(string text)
    {
        // Splits at the first colon only, so the path may hold more of them: "30:C:/shot.png"
        // gives frame 30 and path "C:/shot.png". A colon at the start or the end means an empty
        // frame or path and is refused.
        var colon = text.IndexOf(':');
        if (colon <= 0 || colon == text.Length - 1)
        {
            throw new OptionsException($"--screenshot takes N:PATH, such as 30:/tmp/shot.png, not '{text}'.");
        }

        var frameText = text[..colon];
        if (!TryParseNumber(frameText, out var frame) || frame < 1)
        {
            throw new OptionsException($"--screenshot frame must be a whole number of at least 1, not '{frameText}'.");
        }

        return new ScreenshotRequest(frame, text[(colon + 1)..]);
    }

    private static ResizeRequest ParseResize(string text)
    {
        var colon = text.IndexOf(':');
        // The order matters: a missing colon gives -1, and text[..colon] would throw on that if
        // the first test did not stop the evaluation.
        if (colon <= 0 || !TryParseNumber(text[..colon], out var frame) || frame < 1)
        {
            throw new OptionsException($"--resize takes N:WIDTHxHEIGHT with N at least 1, such as 300:960x540, not '{text}'.");
        }

        // Passing "--resize" makes the errors for a bad size name the option the user typed rather
        // than --window.
        var (width, height) = ParseWindow(text[(colon + 1)..], "--resize");
        if (VirtualScreenShape.HeightFor(width, height) is < MIN_VIRTUAL_HEIGHT or > MAX_VIRTUAL_HEIGHT)
        {
            throw new OptionsException($"--resize {text}: a {width}x{height} window is too {(width > height ? "wide" : "tall")} for the game.");
        }

        return new ResizeRequest(frame, width, height);
    }

    private static TapRequest ParseTap(string text)
    {
        var colon = text.IndexOf(':');
        var comma = text.IndexOf(',');
        // "comma < colon" catches both a missing comma (-1) and one before the colon, either of
        // which would break the slices below. For "400:270,480" the colon is at 3 and the comma at
        // 7, giving 400, 270 and 480. A second comma ends up in the text for y and fails as a
        // number.
        if (colon <= 0 || comma < colon
            || !TryParseNumber(text[..colon], out var frame) || frame < 1
            || !TryParseNumber(text[(colon + 1)..comma], out var x) || x > MAX_WINDOW_SIDE
            || !TryParseNumber(text[(comma + 1)..], out var y) || y > MAX_WINDOW_SIDE)
        {
            throw new OptionsException($"--tap takes N:X,Y with N at least 1 and X, Y pixels of a screenshot, such as 400:270,480, not '{text}'.");
        }

        return new TapRequest(frame, x, y);
    }

    private static WheelRequest ParseWheel(string text)
    {
        var parts = text.Split(':');
        // Exactly three parts are needed, so the indexing below cannot run out of range. Math.Abs
        // cannot overflow: TryParseSigned negates a number that already fitted an int, so
        // int.MinValue never comes out of it.
        if (parts.Length != 3 || !TryParseNumber(parts[0], out var frame) || frame < 1 || !TryParsePoint(parts[1], out var x, out var y)
            || !TryParseSigned(parts[2], out var notches) || notches == 0 || Math.Abs(notches) > MAX_WHEEL_NOTCHES)
        {
            throw new OptionsException($"--wheel takes N:X,Y:NOTCHES with N at least 1, X, Y pixels of a screenshot and 1 to {MAX_WHEEL_NOTCHES} notches (negative zooms out), such as 300:540,600:2, not '{text}'.");
        }

        return new WheelRequest(frame, x, y, notches);
    }

    private static DragRequest ParseDrag(string text)
    {
        var parts = text.Split(':');
        // Both ends may be the same point, but the drag has to last at least one frame.
        // "300:540,600:300,600:30" starts at frame 300 and goes from 540,600 to 300,600 over 30
        // frames.
        if (parts.Length != 4 || !TryParseNumber(parts[0], out var frame) || frame < 1 || !TryParsePoint(parts[1], out var x, out var y)
            || !TryParsePoint(parts[2], out var x2, out var y2) || !TryParseNumber(parts[3], out var frames) || frames < 1 || frames > MAX_DRAG_FRAMES)
        {
            throw new OptionsException($"--drag takes N:X,Y:X2,Y2:FRAMES with N at least 1, pixels of a screenshot and 1 to {MAX_DRAG_FRAMES} frames, such as 300:540,600:300,600:30, not '{text}'.");
        }

        return new DragRequest(frame, x, y, x2, y2, frames);
    }

    private static bool TryParsePoint(string text, out int x, out int y)
    {
        var comma = text.IndexOf(',');
        y = 0;
        // With the comma missing or in first place, the empty text fails to parse and the second
        // half is never evaluated. y is set beforehand because an out parameter needs a value on
        // that path too. Use x and y only when the result is true.
        return TryParseNumber(comma > 0 ? text[..comma] : "", out x) && x <= MAX_WINDOW_SIDE
            && TryParseNumber(text[(comma + 1)..], out y) && y <= MAX_WINDOW_SIDE;
    }

    private static bool TryParseSigned(string text, out int value)
    {
        // Only one leading minus is taken off and the rest must be digits, so "-2" gives -2 while
        // "+2", "--2" and a lone "-" fail.
        var negative = text.StartsWith('-');
        var ok = TryParseNumber(negative ? text[1..] : text, out value);
        value = negative ? -value : value;
        return ok;
    }

    private static (int Width, int Height) ParseWindow(string text, string option = "--window")
    {
        // Either case of the letter separates the sides. Any further x falls into the height text
        // and fails there, as in "540x960x2".
        var x = text.IndexOfAny(['x', 'X']);
        if (x <= 0 || !TryParseNumber(text[..x], out var width) || !TryParseNumber(text[(x + 1)..], out var height))
        {
            throw new OptionsException($"{option} takes WIDTHxHEIGHT in pixels, such as 540x960, not '{text}'.");
        }

        // Kept apart from the form check so that a well-formed size such as 20x20 gets a message
        // about the limits instead of one about how to write it.
        if (width < MIN_WINDOW_SIDE || height < MIN_WINDOW_SIDE || width > MAX_WINDOW_SIDE || height > MAX_WINDOW_SIDE)
        {
            throw new OptionsException($"{option} sides must be {MIN_WINDOW_SIDE} to {MAX_WINDOW_SIDE} pixels, not '{text}'.");
        }

        return (width, height);
    }

    private static (int Top, int Bottom) ParseSafeArea(string text)
    {
        var comma = text.IndexOf(',');
        // Zero is allowed for either inset and no upper limit is set here; Validate compares their
        // sum with the virtual height once the window size is known.
        if (comma <= 0 || !TryParseNumber(text[..comma], out var top) || !TryParseNumber(text[(comma + 1)..], out var bottom))
        {
            throw new OptionsException($"--safe-area takes TOP,BOTTOM in virtual pixels (0 or more), such as 96,48, not '{text}'.");
        }

        return (top, bottom);
    }

    // Digits only: no sign, spaces or thousands separators, whatever the user's culture.
    private static bool TryParseNumber(string text, out int value)
        => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
}

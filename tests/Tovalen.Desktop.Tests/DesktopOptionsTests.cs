/*
 * Checks DesktopOptions.Parse, which turns an argument array into one options object or throws
 * OptionsException with a message saying what is wrong. The tests begin with the defaults of an
 * empty command line, then cover a full one, the virtual screen worked out from the window, and
 * the precedence of help and version. A large table pins the refusals, and the last tests pin the
 * sorting of timed requests by frame. Each test parses its own arguments, so no state is shared
 * and the order of the tests does not matter.
 */
using Tovalen.Desktop;

namespace Tovalen.Desktop.Tests;

public sealed class DesktopOptionsTests
{
    [Fact]
    public void No_arguments_give_the_default_window_and_an_endless_run()
    {
        var options = DesktopOptions.Parse([]);

        Assert.False(options.ShowHelp);
        Assert.Null(options.DataDir);
        // Null, not zero, stands for no frame limit; --frames itself refuses values below 1.
        Assert.Null(options.Frames);
        Assert.Empty(options.Screenshots);
        Assert.False(options.FixedStep);
        Assert.Equal((540, 960), (options.WindowWidth, options.WindowHeight));
        // Derived from the window and not a fixed default: 1080 * 960 / 540 = 1920.
        Assert.Equal(1920, options.VirtualHeight);
        Assert.Equal((0, 0), (options.SafeAreaTop, options.SafeAreaBottom));
        Assert.False(options.ArtOverview);
        Assert.False(options.Autoplay);
        Assert.False(options.Verbose);
    }

    [Fact]
    public void Every_option_is_read_and_screenshots_keep_their_order()
    {
        var options = DesktopOptions.Parse([
            "--data-dir", "/tmp/tv data",
            "--frames", "150",
            "--screenshot", "140:/tmp/b.png",
            "--fixed-step",
            "--screenshot", "30:C:\\shots\\a.png",
            "--window", "720X1280",
            "--safe-area", "96,48",
            "--art-overview",
            "--autoplay",
            "--verbose",
        ]);

        Assert.True(options.Verbose);

        Assert.Equal("/tmp/tv data", options.DataDir);
        Assert.Equal(150, options.Frames);
        // Screenshots stay in the order given, 140 before 30, while the other timed requests are
        // sorted by frame. The path is everything after the first colon, so the one in
        // C:\shots\a.png remains part of it.
        Assert.Equal(new[] { new ScreenshotRequest(140, "/tmp/b.png"), new ScreenshotRequest(30, "C:\\shots\\a.png") }, options.Screenshots);
        Assert.True(options.FixedStep);
        // The capital X in 720X1280 separates the sides just as a small one does.
        Assert.Equal((720, 1280), (options.WindowWidth, options.WindowHeight));
        Assert.Equal((96, 48), (options.SafeAreaTop, options.SafeAreaBottom));
        Assert.True(options.ArtOverview);
        Assert.True(options.Autoplay);
    }

    /// <summary>
    /// A window no wider than it is tall gets a virtual width of 1080, a wider one 1920; the height
    /// keeps the window's shape, rounded to the nearest whole number. So 600x1301 gives 1080 * 1301
    /// / 600 = 2341.8, hence 2342, and 1001x1000 gives 1920 * 1000 / 1001 = 1918.08, hence 1918.
    /// The square 1000x1000 counts as upright, and a single extra pixel of width switches the base.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(1000, 1000, 1080, 1080)]
    [InlineData(600, 1301, 1080, 2342)]
    [InlineData(1001, 1000, 1920, 1918)]
    [InlineData(960, 540, 1920, 1080)]
    [InlineData(1920, 1080, 1920, 1080)]
    [InlineData(2560, 1080, 1920, 810)]
    public void The_virtual_screen_is_1080_wide_upright_1920_wide_when_wider_than_tall_and_shaped_like_the_window(
        int width, int height, int virtualWidth, int virtualHeight)
    {
        var options = DesktopOptions.Parse(["--window", $"{width}x{height}"]);
        Assert.Equal((virtualWidth, virtualHeight), (options.VirtualWidth, options.VirtualHeight));
    }

    /// <summary>
    /// A bad value or an unknown option would throw on its own; with --help present Parse must
    /// return instead, even when the mistake comes first.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("--frames 0 --help")]
    [InlineData("--bogus --help")]
    public void Help_wins_over_everything_else(string commandLine)
        => Assert.True(DesktopOptions.Parse(commandLine.Split(' ')).ShowHelp);

    /// <summary>
    /// With both switches given ShowVersion stays false, so a caller can test the two flags in
    /// either order.
    /// </summary>
    [Theory]
    [InlineData("--version", true)]
    [InlineData("--frames 0 --version", true)]
    [InlineData("--bogus --version", true)]
    [InlineData("--version --help", false)]
    [InlineData("--frames 10", false)]
    public void Version_wins_over_everything_but_help(string commandLine, bool showsVersion)
    {
        var options = DesktopOptions.Parse(commandLine.Split(' '));
        Assert.Equal(showsVersion, options.ShowVersion);
    }

    [Fact]
    public void The_usage_text_lists_every_option()
    {
        // Each entry is matched with its value form, so rewording a placeholder such as TOP,BOTTOM
        // in the usage text fails here too.
        foreach (var option in new[] { "--data-dir DIR", "--frames N", "--screenshot N:PATH", "--fixed-step", "--window WxH", "--safe-area TOP,BOTTOM", "--art-overview", "--autoplay", "--version", "--help" })
        {
            Assert.Contains(option, DesktopOptions.USAGE, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Some rows pin boundaries. A value starting with two dashes is taken for the next option, so
    /// --data-dir lacks its value, while -5 reaches the number check. 99999999999 does not fit an
    /// int and gets the same refusal as text. Safe areas must leave at least some height: 1000 +
    /// 920 = 1920 already fills the default screen. Two rows put --safe-area before --window and
    /// still expect the window's own height of 1080, so that check has to wait until all arguments
    /// are read.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--fullscreen" }, "Unknown option --fullscreen")]
    [InlineData(new[] { "-h" }, "Unknown option -h")]
    [InlineData(new[] { "stray" }, "Unexpected argument 'stray'")]
    [InlineData(new[] { "--frames" }, "--frames needs a value: --frames N")]
    [InlineData(new[] { "--data-dir", "--fixed-step" }, "--data-dir needs a value")]
    [InlineData(new[] { "--frames", "0" }, "--frames takes a whole number of at least 1, not '0'")]
    [InlineData(new[] { "--frames", "-5" }, "not '-5'")]
    [InlineData(new[] { "--frames", "1e3" }, "not '1e3'")]
    [InlineData(new[] { "--frames", "99999999999" }, "not '99999999999'")]
    [InlineData(new[] { "--frames", "3", "--frames", "4" }, "--frames is given more than once")]
    [InlineData(new[] { "--art-overview", "--art-overview" }, "--art-overview is given more than once")]
    [InlineData(new[] { "--art-overview", "yes" }, "Unexpected argument 'yes'")]
    [InlineData(new[] { "--screenshot", "/tmp/a.png" }, "--screenshot takes N:PATH")]
    [InlineData(new[] { "--screenshot", "30:" }, "--screenshot takes N:PATH")]
    [InlineData(new[] { "--screenshot", ":/tmp/a.png" }, "--screenshot takes N:PATH")]
    [InlineData(new[] { "--screenshot", "x:/tmp/a.png" }, "frame must be a whole number of at least 1, not 'x'")]
    [InlineData(new[] { "--screenshot", "0:/tmp/a.png" }, "not '0'")]
    [InlineData(new[] { "--frames", "10", "--screenshot", "11:/tmp/a.png" }, "comes after the last frame (--frames 10)")]
    [InlineData(new[] { "--window", "540" }, "--window takes WIDTHxHEIGHT")]
    [InlineData(new[] { "--window", "540x" }, "--window takes WIDTHxHEIGHT")]
    [InlineData(new[] { "--window", "-540x960" }, "--window takes WIDTHxHEIGHT")]
    [InlineData(new[] { "--window", "10x10" }, "--window sides must be 64 to 16384")]
    [InlineData(new[] { "--window", "4000x200" }, "is too wide")]
    [InlineData(new[] { "--window", "100x1000" }, "is too tall")]
    [InlineData(new[] { "--safe-area", "96" }, "--safe-area takes TOP,BOTTOM")]
    [InlineData(new[] { "--safe-area", "96,-1" }, "--safe-area takes TOP,BOTTOM")]
    [InlineData(new[] { "--safe-area", "1000,920" }, "--safe-area 1000,920 leaves no room on a 1080x1920 screen")]
    [InlineData(new[] { "--safe-area", "540,540", "--window", "1000x1000" }, "leaves no room on a 1080x1080 screen")]
    [InlineData(new[] { "--safe-area", "540,540", "--window", "1920x1080" }, "leaves no room on a 1920x1080 screen")]
    [InlineData(new[] { "--resize", "0:960x540" }, "--resize takes N:WIDTHxHEIGHT with N at least 1")]
    [InlineData(new[] { "--resize", "960x540" }, "--resize takes N:WIDTHxHEIGHT")]
    [InlineData(new[] { "--resize", "5:960" }, "--resize takes WIDTHxHEIGHT")]
    [InlineData(new[] { "--resize", "5:4000x200" }, "is too wide for the game")]
    [InlineData(new[] { "--tap", "0:10,10" }, "--tap takes N:X,Y with N at least 1")]
    [InlineData(new[] { "--tap", "5:10" }, "--tap takes N:X,Y")]
    [InlineData(new[] { "--tap", "5,10:10" }, "--tap takes N:X,Y")]
    [InlineData(new[] { "--tap", "5:-1,10" }, "--tap takes N:X,Y")]
    [InlineData(new[] { "--wheel", "5:10,10" }, "--wheel takes N:X,Y:NOTCHES")]
    [InlineData(new[] { "--wheel", "5:10,10:0" }, "--wheel takes N:X,Y:NOTCHES")]
    [InlineData(new[] { "--wheel", "5:10,10:21" }, "1 to 20 notches")]
    [InlineData(new[] { "--wheel", "5:10,10:--2" }, "--wheel takes N:X,Y:NOTCHES")]
    [InlineData(new[] { "--wheel", "0:10,10:1" }, "--wheel takes N:X,Y:NOTCHES with N at least 1")]
    [InlineData(new[] { "--drag", "5:10,10:20,20" }, "--drag takes N:X,Y:X2,Y2:FRAMES")]
    [InlineData(new[] { "--drag", "5:10,10:20,20:0" }, "1 to 100000 frames")]
    [InlineData(new[] { "--drag", "5:10:20,20:3" }, "--drag takes N:X,Y:X2,Y2:FRAMES")]
    public void Bad_command_lines_are_refused_with_a_message_naming_the_problem(string[] args, string message)
    {
        // Throws accepts this exact type only, so a FormatException or OverflowException escaping
        // from number parsing fails the test. The rows hold fragments, which leaves the rest of
        // each message free to change.
        var e = Assert.Throws<OptionsException>(() => DesktopOptions.Parse(args));

        Assert.Contains(message, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Resizes_are_taken_in_frame_order_whatever_the_order_given()
    {
        // --resize may be repeated, unlike --frames or --art-overview. The later frame is given
        // first, so keeping the order of the arguments would fail.
        var options = DesktopOptions.Parse(["--resize", "300:960x540", "--resize", "100:540x960"]);

        Assert.Equal(new[] { new ResizeRequest(100, 540, 960), new ResizeRequest(300, 960, 540) }, options.Resizes);
    }

    [Fact]
    public void Taps_are_taken_in_frame_order_and_may_repeat()
    {
        var options = DesktopOptions.Parse(["--tap", "650:960,870", "--tap", "400:1826,92"]);

        Assert.Equal(new[] { new TapRequest(400, 1826, 92), new TapRequest(650, 960, 870) }, options.Taps);
    }

    [Fact]
    public void Wheel_turns_and_drags_are_taken_in_frame_order_and_may_repeat()
    {
        // A wheel turn may be negative, and its limit of 20 notches applies per request. A drag
        // reads as start frame, start point, end point and length in frames:
        // 250:540,620:300,700:20 starts at frame 250 and goes from (540, 620) to (300, 700) in 20
        // frames.
        var options = DesktopOptions.Parse(["--wheel", "300:540,620:-2", "--wheel", "200:540,620:3", "--drag", "250:540,620:300,700:20", "--drag", "100:1,2:3,4:1"]);

        Assert.Equal(new[] { new WheelRequest(200, 540, 620, 3), new WheelRequest(300, 540, 620, -2) }, options.Wheels);
        Assert.Equal(new[] { new DragRequest(100, 1, 2, 3, 4, 1), new DragRequest(250, 540, 620, 300, 700, 20) }, options.Drags);
    }
}

/*
 * Lays out parsed pages in a PageView and checks wrapping, scrolling, link taps, clipping, list
 * indents and the scroll bar. The constructor builds a canvas with one view in the middle, and
 * Init hands it the rasterizer, the texture factory and the style before a page is shown. A test
 * calls Show, steps the scene so that layout runs, and then reads the view or renders a frame.
 * GridRichTextRasterizer makes sizes predictable, at 10 pixels a character, so expected positions
 * can be worked out by hand. The texture factory counts live textures, which shows whether old
 * ones are released.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Input;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Pages;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Tests.Rendering;
using Tovalen.Engine.UI;

namespace Tovalen.Engine.Tests.Pages;

public sealed class PageViewTests
{
    private const float PADDING = 20f;
    private const float GAP = 10f;
    private const float BODY = 20f;

    // A 400 x 300 view centred on a 1080 x 1920 screen: 360 units of column, 36 grid characters a line.
    private static readonly Vector2 VIEW_SIZE = new(400f, 300f);
    private static readonly Vector2 CENTRE = new(540f, 960f);
    private static readonly FontAsset FONT = new("Test", new[] { "Test" }, 400);
    /// <summary>
    /// BODY is also the height of a text line on the grid. PADDING on both sides leaves 400 - 2 *
    /// 20 = 360 units for the column.
    /// </summary>
    private static readonly PageStyle STYLE = new(FONT, FONT, BODY, 40f, 30f, 25f, Color.BLACK, Color.BLACK, Color.WHITE, PADDING, GAP, 30f, 10_000f);

    private readonly Scene scene = new(new MemoryLog());
    private readonly PixelTextureFactory textures = new();
    private readonly GridRichTextRasterizer rasterizer = new();
    private readonly PageView view;
    private readonly List<string> clicked = new();

    public PageViewTests()
    {
        var canvas = scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var obj = UiBuilder.Centred(canvas, "Page", new Vector2(0.5f, 0.5f), Vector2.Zero, VIEW_SIZE);
        UiBuilder.Image(obj, null, Color.CLEAR);
        view = obj.AddComponent<PageView>();
        view.Init(rasterizer, textures, STYLE);
        // Records each raised link in order, so a test can tell one tap from none or two.
        view.LinkClicked += clicked.Add;
    }

    // Ten paragraphs of 100 characters: 3 lines of 20 each.
    private static string TenParagraphs() => string.Concat(Enumerable.Repeat("<p>" + new string('x', 100) + "</p>", 10));

    [Fact]
    public void A_page_is_laid_out_once_for_its_width_and_wraps_within_the_column()
    {
        view.Show(HtmlPageParser.Parse(TenParagraphs()));
        Step();
        // The second frame changes nothing, so the call count must stay at one per paragraph. A
        // layout repeated every frame would give 20.
        Step();
        var calls = rasterizer.Calls;

        Assert.Equal(10, calls);
        // 20 + 600 + 90 + 20 = 730: ten paragraphs of three 20-unit lines, nine gaps between them,
        // and padding at both ends.
        Assert.Equal(PADDING + 10 * 60f + 9 * GAP + PADDING, view.ContentHeight);
        Assert.All(view.Blocks, b => Assert.True(b.X >= PADDING && b.X + b.Width <= VIEW_SIZE.X - PADDING));
        Assert.Equal(10, textures.LiveCount);

        // A new width (160 units of column: 7 lines a paragraph) lays the page out again, its old textures given back.
        view.Owner.RequireComponent<RectTransform>().SizeDelta = new Vector2(200f, 300f);
        Step();
        Step();
        // Ten calls from the first layout plus ten for the new width. The live count stays at 10,
        // so the old textures were released and not just replaced.
        Assert.Equal(20, rasterizer.Calls);
        Assert.Equal(10, textures.LiveCount);
        Assert.Equal(PADDING + 10 * 140f + 9 * GAP + PADDING, view.ContentHeight);

        view.Clear();
        Assert.Equal(0, textures.LiveCount);
    }

    [Fact]
    public void Scrolling_stays_between_the_top_and_the_last_line_by_every_means()
    {
        view.Show(HtmlPageParser.Parse(TenParagraphs()));
        Step();
        // 730 - 300 = 430, the furthest offset that still fills the view.
        var max = view.ContentHeight - VIEW_SIZE.Y;
        Assert.Equal(max, view.MaxScroll);

        view.ScrollTo(-50f);
        Assert.Equal(0f, view.ScrollOffset);
        view.ScrollWithWheel(1);
        Assert.Equal(0f, view.ScrollOffset);
        view.ScrollWithWheel(-1);
        // A scroll line is 1.5 times the body size, 30 units. A negative wheel step moves down the
        // page, and LineUp then takes back one such line.
        Assert.Equal(PageView.WHEEL_LINES * BODY * 1.5f, view.ScrollOffset);
        view.Scroll(PageScrollKey.LineUp);
        Assert.Equal((PageView.WHEEL_LINES - 1) * BODY * 1.5f, view.ScrollOffset);
        view.Scroll(PageScrollKey.Home);
        view.Scroll(PageScrollKey.PageDown);
        // A page step is the view's height less one scroll line, 300 - 30 = 270, so a line of the
        // old page stays in sight.
        Assert.Equal(VIEW_SIZE.Y - BODY * 1.5f, view.ScrollOffset);
        view.Scroll(PageScrollKey.End);
        Assert.Equal(max, view.ScrollOffset);
        view.Scroll(PageScrollKey.LineDown);
        Assert.Equal(max, view.ScrollOffset);

        // A page shorter than the view does not scroll at all.
        view.Show(HtmlPageParser.Parse("<p>short</p>"));
        // No frame runs between Show and this key, so the limit has to fit the new page at once
        // and not the 430 of the old one.
        view.Scroll(PageScrollKey.End);
        Assert.Equal(0f, view.MaxScroll);
        Assert.Equal(0f, view.ScrollOffset);
    }

    [Fact]
    public void A_drag_scrolls_with_the_finger_and_a_tap_on_a_link_raises_it_without_scrolling()
    {
        // The link is the whole first line of the first paragraph: page y 20 to 40, the view's top at screen y 1110.
        view.Show(HtmlPageParser.Parse("<p><a href=\"https://example.org/a\">" + new string('l', 36) + "</a></p>" + TenParagraphs()));
        Step();
        // Screen y points up, so 1080 is 30 units below the view's top, the middle of the link's
        // line.
        var onLink = new Vector2(CENTRE.X, 1110f - 30f);

        Press(TouchPhase.Began, onLink);
        // Moving the finger up by 100 pulls the page up, so the offset grows by 100. The press
        // began on the link, yet once it is a drag its release must not raise it.
        Press(TouchPhase.Moved, onLink + new Vector2(0f, 100f));
        Assert.True(view.IsDragging);
        Press(TouchPhase.Ended, onLink + new Vector2(0f, 100f));
        Assert.Equal(100f, view.ScrollOffset);
        Assert.Empty(clicked);

        view.ScrollTo(0f);
        Press(TouchPhase.Began, onLink);
        // A finger seldom lifts exactly where it landed, so a shift of 5 units each way still
        // counts as a tap and leaves the offset alone.
        Press(TouchPhase.Ended, onLink + new Vector2(5f, 5f));
        Assert.Equal(new[] { "https://example.org/a" }, clicked);
        Assert.Equal(0f, view.ScrollOffset);

        // Below the link is plain text: nothing to raise.
        Press(TouchPhase.Began, onLink - new Vector2(0f, 40f));
        Press(TouchPhase.Ended, onLink - new Vector2(0f, 40f));
        Assert.Single(clicked);
    }

    [Fact]
    public void Only_the_rows_inside_the_view_are_drawn()
    {
        view.Show(HtmlPageParser.Parse(TenParagraphs()));
        Step();
        // Offset 45 shows page y 45 to 345, which cuts through the first paragraph (20 to 80) and
        // the fifth (300 to 360).
        view.ScrollTo(45f);
        using var renderer = new SceneRenderer(textures, new PaddedTextRasterizer());
        var screen = ScreenInfo.Full(1080, 1920, 420f);

        var frame = renderer.Build(scene, screen);
        // The scroll bar is a source one pixel high stretched by its scale, so this height filter
        // keeps the text quads and drops it.
        var commands = Enumerable.Range(0, frame.PassCount).SelectMany(i => frame.GetPass(i).Commands).Where(c => c.Source.Height > 1).ToList();

        // The view runs from target y 810 to 1110 (y down); every quad lies inside it, and together they fill it.
        Assert.All(commands, c =>
        {
            Assert.InRange(c.Position.Y, 810f - 0.01f, 1110f);
            Assert.InRange(c.Position.Y + c.Source.Height * c.Scale.Y, 810f, 1110f + 0.01f);
        });
        // The first paragraph starts at page y 20, so its top 45 - 20 = 25 rows are cut from the
        // source rather than drawn outside the view.
        Assert.Equal(25, commands[0].Source.Y);
        // The visible parts are 35 + 60 + 60 + 60 + 45 = 260 rows, the view's 300 less the four
        // gaps in sight.
        Assert.Equal(VIEW_SIZE.Y - 4 * GAP, commands.Sum(c => c.Source.Height), 1f);
    }

    [Fact]
    public void A_list_item_is_indented_from_the_side_it_reads_from_with_its_marker_there()
    {
        // The second item starts with an Arabic letter, which the grid rasterizer reports as right
        // to left. Its indent and marker must then move to the right edge, so its text ends at
        // 350.
        view.Show(HtmlPageParser.Parse("<ul><li>left to right</li><li>\u0645\u0631\u062d\u0628\u0627</li></ul>"));
        Step();

        // Blocks in order: marker and text of each item. The column is 20 to 380 and the indent 30.
        var (ltrMarker, ltrText, rtlMarker, rtlText) = (view.Blocks[0], view.Blocks[1], view.Blocks[2], view.Blocks[3]);
        Assert.Equal(PADDING + 30f, ltrText.X);
        Assert.True(ltrMarker.X + ltrMarker.Width <= ltrText.X);
        Assert.Equal(VIEW_SIZE.X - PADDING - 30f, rtlText.X + rtlText.Width);
        Assert.True(rtlMarker.X >= rtlText.X + rtlText.Width);
    }

    [Fact]
    public void The_scroll_bar_shows_only_for_a_page_taller_than_the_view_and_follows_the_scroll()
    {
        using var renderer = new SceneRenderer(textures, new PaddedTextRasterizer());
        var screen = ScreenInfo.Full(1080, 1920, 420f);
        view.Show(HtmlPageParser.Parse("<p>short</p>"));
        Step();
        Assert.DoesNotContain(Commands(renderer.Build(scene, screen)), c => c.Color == view.ScrollBarColor);

        view.Show(HtmlPageParser.Parse(TenParagraphs()));
        Step();
        // Single also checks that exactly one quad has the bar's colour, besides returning it.
        var atTop = Assert.Single(Commands(renderer.Build(scene, screen)), c => c.Color == view.ScrollBarColor);
        view.Scroll(PageScrollKey.End);
        var atEnd = Assert.Single(Commands(renderer.Build(scene, screen)), c => c.Color == view.ScrollBarColor);

        Assert.Equal(810f, atTop.Position.Y, 0.5f);
        // The bar's source is one pixel high, so Scale.Y is its drawn height and the sum is its
        // lower edge.
        Assert.Equal(1110f, atEnd.Position.Y + atEnd.Scale.Y, 0.5f);
    }

    private static IEnumerable<DrawCommand> Commands(RenderFrame frame) => Enumerable.Range(0, frame.PassCount).SelectMany(i => frame.GetPass(i).Commands).ToList();

    private void Step() => scene.Step(0.016f, 0.016f, ReadOnlySpan<Touch>.Empty);

    /// <summary>
    /// Steps one frame with a single touch, so a gesture is a series of calls that starts with
    /// Began and finishes with Ended.
    /// </summary>
    private void Press(TouchPhase phase, Vector2 at) => scene.Step(0.016f, 0.016f, new[] { new Touch(0, at, Vector2.Zero, phase) });
}

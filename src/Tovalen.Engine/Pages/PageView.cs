using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Input;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;

namespace Tovalen.Engine.Pages;

/// <summary>
/// Shows a <see cref="PageDocument"/> inside its canvas element, scrolled by a one-finger drag that begins
/// on it, the mouse wheel (<see cref="ScrollWithWheel"/>) and the keys of <see cref="PageScrollKey"/>. Its
/// text goes through the host's rich text rasteriser, so it is shaped as every other text of the game. A
/// page is laid out once per page and width: each block becomes one texture, and scrolling only moves
/// where they are drawn, clipped to the element, so an idle or scrolling view allocates nothing. A tap
/// (a press that did not become a drag) on a link raises <see cref="LinkClicked"/> with the address as
/// written; the page stays. Canvas units are taken as text pixels (the canvas scale factor 1).
/// </summary>
public sealed class PageView : Behaviour
{
    /// <summary>Screen pixels a finger may wander before a press counts as a drag.</summary>
    public const float DRAG_START_PIXELS = 24f;

    /// <summary>Lines one wheel notch scrolls.</summary>
    public const int WHEEL_LINES = 3;

    /// <summary>Canvas units of the scroll bar: its width, its gap from the view's right edge, its shortest length.</summary>
    public const float SCROLL_BAR_WIDTH = 8f;
    public const float SCROLL_BAR_INSET = 6f;
    public const float SCROLL_BAR_MIN_LENGTH = 48f;

    private readonly List<PageViewBlock> blocks = new();
    private readonly List<PageLink> links = new();
    private readonly List<RichTextStyle> styles = new();
    private readonly List<string?> styleLinks = new();
    private IRichTextRasterizer? rasterizer;
    private ITextureFactory? textures;
    private PageStyle? style;
    private PageDocument document = PageDocument.EMPTY;
    private float laidOutWidth = -1f;
    private float contentHeight;
    private float scroll;
    private bool isTracking;
    private bool isDragging;
    private int trackedFinger;
    private float pressY;
    private float pressScroll;

    /// <summary>A link was tapped: its address as the page wrote it.</summary>
    public event Action<string>? LinkClicked;

    public PageDocument Document => document;

    /// <summary>Canvas units the page is scrolled up by; 0 shows its top.</summary>
    public float ScrollOffset => scroll;

    /// <summary>The whole page's height in canvas units, laid out for the element's width now.</summary>
    public float ContentHeight
    {
        get
        {
            EnsureLayout();
            return contentHeight;
        }
    }

    /// <summary>The furthest the page scrolls: its height beyond the element's, or 0 when it fits.</summary>
    public float MaxScroll => MathF.Max(0f, ContentHeight - ViewRect().Height);

    /// <summary>The links of the laid-out page, in page units (from the element's left and the page's top).</summary>
    public IReadOnlyList<PageLink> Links
    {
        get
        {
            EnsureLayout();
            return links;
        }
    }

    /// <summary>The thin bar at the right edge that shows where the view is in a page taller than it; clear hides it.</summary>
    public Color ScrollBarColor { get; set; } = new(0, 0, 0, 64);

    /// <summary>True while a drag is scrolling the page.</summary>
    public bool IsDragging => isDragging;

    internal IReadOnlyList<PageViewBlock> Blocks => blocks;

    internal bool IsLaidOut => laidOutWidth >= 0f;

    /// <summary>Takes what the view draws with: the host's rich text rasteriser, its texture factory and the page's look.</summary>
    public void Init(IRichTextRasterizer richText, ITextureFactory textureFactory, PageStyle pageStyle)
    {
        rasterizer = richText;
        textures = textureFactory;
        style = pageStyle;
        Invalidate();
    }

    /// <summary>Shows a page from its top; the old page's textures go.</summary>
    public void Show(PageDocument page)
    {
        document = page ?? PageDocument.EMPTY;
        scroll = 0f;
        ResetDrag();
        Invalidate();
    }

    public void Clear() => Show(PageDocument.EMPTY);

    public void ScrollTo(float offset) => scroll = Math.Clamp(offset, 0f, MaxScroll);

    public void ScrollBy(float units) => ScrollTo(scroll + units);

    /// <summary>Wheel notches, positive away from the player: the page goes back towards its top.</summary>
    public void ScrollWithWheel(int notches) => ScrollBy(-notches * WHEEL_LINES * LineStep());

    public void Scroll(PageScrollKey key)
    {
        var page = MathF.Max(LineStep(), ViewRect().Height - LineStep());
        switch (key)
        {
            case PageScrollKey.LineUp:
                ScrollBy(-LineStep());
                break;
            case PageScrollKey.LineDown:
                ScrollBy(LineStep());
                break;
            case PageScrollKey.PageUp:
                ScrollBy(-page);
                break;
            case PageScrollKey.PageDown:
                ScrollBy(page);
                break;
            case PageScrollKey.Home:
                ScrollTo(0f);
                break;
            case PageScrollKey.End:
                ScrollTo(MaxScroll);
                break;
        }
    }

    /// <summary>The address of the link under a point of the virtual screen (pixels, origin lower left), if any.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        EnsureLayout();
        var units = ViewRect();
        var pixels = Owner.RequireComponent<RectTransform>().GetScreenRect(Scene.EventSystem.Screen);
        if (pixels.Width <= 0f || pixels.Height <= 0f || !pixels.Contains(screenPoint))
        {
            return null;
        }

        var x = (screenPoint.X - pixels.X) * units.Width / pixels.Width;
        var y = (pixels.YMax - screenPoint.Y) * units.Height / pixels.Height + scroll;
        for (var i = 0; i < links.Count; i++)
        {
            if (links[i].Contains(x, y))
            {
                return links[i].Address;
            }
        }

        return null;
    }

    protected override void Update()
    {
        EnsureLayout();
        ScrollTo(scroll);
        HandleTouches();
    }

    protected override void OnDestroyed() => ReleaseTextures();

    private void ResetDrag()
    {
        isTracking = false;
        isDragging = false;
    }

    private void HandleTouches()
    {
        var touches = Scene.Input.Touches;
        if (!isTracking)
        {
            isDragging = false;
            if (touches.Length == 1 && touches[0].Phase == TouchPhase.Began && IsPressOnView())
            {
                isTracking = true;
                trackedFinger = touches[0].FingerId;
                pressY = touches[0].Position.Y;
                pressScroll = scroll;
            }

            return;
        }

        for (var i = 0; i < touches.Length; i++)
        {
            var touch = touches[i];
            if (touch.FingerId != trackedFinger)
            {
                continue;
            }

            var moved = touch.Position.Y - pressY;
            if (!isDragging && MathF.Abs(moved) >= DRAG_START_PIXELS)
            {
                isDragging = true;
            }

            if (isDragging)
            {
                ScrollTo(pressScroll + moved * UnitsPerPixel());
            }

            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled or TouchPhase.Began)
            {
                var tapped = !isDragging && touch.Phase == TouchPhase.Ended;
                ResetDrag();
                if (tapped && LinkAt(touch.Position) is { } address)
                {
                    LinkClicked?.Invoke(address);
                }
            }

            return;
        }

        // The finger went without an end.
        ResetDrag();
    }

    private bool IsPressOnView()
    {
        for (var o = Scene.EventSystem.CurrentPressTarget; o != null; o = o.Parent)
        {
            if (o == Owner)
            {
                return true;
            }
        }

        return false;
    }

    private float UnitsPerPixel()
    {
        var units = ViewRect().Height;
        var pixels = Owner.RequireComponent<RectTransform>().GetScreenRect(Scene.EventSystem.Screen).Height;
        return units > 0f && pixels > 0f ? units / pixels : 1f;
    }

    private float LineStep() => style == null ? 40f : style.BodySize * 1.5f;

    private Rect ViewRect() => Owner.RequireComponent<RectTransform>().GetRect(Scene.EventSystem.Screen);

    private void Invalidate()
    {
        ReleaseTextures();
        laidOutWidth = -1f;
    }

    private void EnsureLayout()
    {
        if (rasterizer == null || textures == null || style == null)
        {
            return;
        }

        var width = MathF.Round(ViewRect().Width);
        if (width == laidOutWidth)
        {
            return;
        }

        ReleaseTextures();
        laidOutWidth = width;
        Layout(width);
    }

    private void Layout(float viewWidth)
    {
        var look = style!;
        var column = MathF.Max(1f, MathF.Min(viewWidth - 2f * look.Padding, look.MaxColumnWidth));
        var left = MathF.Max(0f, (viewWidth - column) * 0.5f);
        var y = look.Padding;
        for (var b = 0; b < document.Blocks.Count; b++)
        {
            var block = document.Blocks[b];
            var isHeading = block.Kind == PageBlockKind.Heading;
            var size = isHeading ? look.HeadingSize(block.Level) : look.BodySize;
            if (isHeading && b > 0)
            {
                y += look.BlockGap;
            }

            var indent = block.Kind == PageBlockKind.ListItem ? Math.Max(1, block.Level) * look.ListIndent : 0f;
            BuildStyles(block, isHeading ? look.Bold : look.Regular, isHeading ? look.HeadingColor : look.TextColor);
            var wrap = (int)MathF.Max(1f, column - indent);
            var bitmap = Rasterize(new RichTextRequest(block.Text, styles.ToArray(), size, wrap));

            // A right-to-left item is indented from the right, its marker on that side.
            var rightToLeft = bitmap.IsRightToLeft;
            var x = rightToLeft ? left + column - indent - bitmap.Width : left + indent;
            if (block.Marker.Length > 0)
            {
                var marker = Rasterize(new RichTextRequest(block.Marker, new[] { new RichTextStyle(0, block.Marker.Length, look.Regular, look.TextColor, false) }, size, 0));
                var markerGap = look.ListIndent * 0.25f;
                var markerX = rightToLeft ? left + column - indent + markerGap : left + indent - markerGap - marker.Width;
                Add(marker, Math.Clamp(markerX, 0f, MathF.Max(0f, viewWidth - marker.Width)), y);
            }

            Add(bitmap, MathF.Max(0f, x), y);
            foreach (var box in bitmap.Boxes)
            {
                if ((uint)box.StyleIndex < (uint)styleLinks.Count && styleLinks[box.StyleIndex] is { } address)
                {
                    links.Add(new PageLink(address, MathF.Max(0f, x) + box.X, y + box.Y, box.Width, box.Height));
                }
            }

            y += bitmap.Height + look.BlockGap;
        }

        contentHeight = y - (document.Blocks.Count > 0 ? look.BlockGap : 0f) + look.Padding;
    }

    private RichTextBitmap Rasterize(RichTextRequest request)
        => request.Text.Length == 0 ? new RichTextBitmap(0, 0, Array.Empty<byte>(), Array.Empty<RichTextBox>()) : rasterizer!.Rasterize(request);

    private void Add(RichTextBitmap bitmap, float x, float top)
    {
        var texture = bitmap.Width > 0 && bitmap.Height > 0 ? textures!.CreateTexture(bitmap.Width, bitmap.Height, bitmap.Rgba) : null;
        blocks.Add(new PageViewBlock(texture, x, top, bitmap.Width, bitmap.Height));
    }

    // The block's stretches as styles covering its whole text: plain, bold, and links (underlined, link colour).
    private void BuildStyles(PageBlock block, FontAsset font, Color color)
    {
        var look = style!;
        styles.Clear();
        styleLinks.Clear();
        var at = 0;
        foreach (var span in block.Spans)
        {
            var start = Math.Clamp(span.Start, at, block.Text.Length);
            var end = Math.Clamp(span.Start + span.Length, start, block.Text.Length);
            if (start > at)
            {
                AddStyle(at, start - at, font, color, null);
            }

            if (end > start)
            {
                var isLink = !string.IsNullOrEmpty(span.Link);
                AddStyle(start, end - start, span.IsBold ? look.Bold : font, isLink ? look.LinkColor : color, isLink ? span.Link : null);
            }

            at = end;
        }

        if (at < block.Text.Length || styles.Count == 0)
        {
            AddStyle(at, block.Text.Length - at, font, color, null);
        }
    }

    private void AddStyle(int start, int length, FontAsset font, Color color, string? link)
    {
        styles.Add(new RichTextStyle(start, length, font, color, link != null));
        styleLinks.Add(link);
    }

    private void ReleaseTextures()
    {
        if (textures != null)
        {
            foreach (var block in blocks)
            {
                if (block.Texture != null)
                {
                    textures.Release(block.Texture);
                }
            }
        }

        blocks.Clear();
        links.Clear();
        contentHeight = 0f;
    }
}

using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Pages;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Core;
using Tovalen.Game.Host;

namespace Tovalen.Game.Screens;

/// <summary>
/// Owns the in-game web view: our own page viewer (<see cref="PageView"/>) between margins over a
/// full-screen background. A page comes from its address when that answers, else from the packaged copy
/// the caller names; it is read as a small part of HTML and never run. Every link tap comes to the game as
/// a message: an http or https address (relative ones are taken from the page's address) opens in the
/// system browser while the page stays; "exit" closes the view; any other link is refused with a log line.
/// </summary>
internal sealed class WebViewManager : Behaviour
{
    public const string EXIT_MESSAGE = "exit";

    /// <summary>The largest packaged copy read, as for a fetched page.</summary>
    public const int MAX_PACKAGED_BYTES = 256 * 1024;

    /// <summary>Shown while a page is on its way, so the view is never a blank sheet.</summary>
    public const string LOADING_PAGE = "<p>Loading…</p>";

    /// <summary>Shown when neither the address nor a packaged copy gives a page; the caller's buttons still work.</summary>
    public const string UNAVAILABLE_PAGE = "<h2>This page could not be loaded</h2><p>Please try again later.</p>";

    private static readonly PageDocument LOADING_DOCUMENT = HtmlPageParser.Parse(LOADING_PAGE);

    private readonly IPageFetcher pages;
    private readonly IUrlOpener urls;
    private readonly ILog log;
    private CancellationTokenSource? loading;
    private Uri? pageAddress;
    private int generation;

#pragma warning disable IDE1006 // shared names
    public SceneObject background { get; }

    public SpriteRenderer backgroundRenderer { get; }

    public SceneObject container { get; }

    public PageView page { get; }

    public string currentPageType { get; private set; } = "";

    /// <summary>True from <see cref="LoadPage"/> until its page shows.</summary>
    public bool isLoading { get; private set; }

    /// <summary>Whether the page showing came from its address (false: the packaged copy or the unavailable notice).</summary>
    public bool isShowingFetchedPage { get; private set; }
#pragma warning restore IDE1006

    private readonly Engine.UI.RectTransform pageRect;

    /// <summary>True while a page view exists, from <see cref="LoadPage"/> to <see cref="Clear"/>.</summary>
    public bool CheckIfShowing() => container.ActiveSelf;

    /// <summary>Takes its parts and collaborators, sizes the background to cover the camera's view and hides it all.</summary>
    public WebViewManager(WebViewParts parts, CameraManager cameraManager, IPageFetcher pageFetcher, IUrlOpener urlOpener, ILog gameLog, IRichTextRasterizer pageText, ITextureFactory textures)
    {
        background = parts.Background;
        backgroundRenderer = parts.BackgroundRenderer;
        container = parts.Container;
        pageRect = parts.PageRect;
        page = parts.Page;
        pages = pageFetcher;
        urls = urlOpener;
        log = gameLog;
        page.Init(pageText, textures, parts.PageStyle);
        page.LinkClicked += OnMessage;
        Relayout(cameraManager);
        background.SetActive(false);
        container.SetActive(false);
    }

    /// <summary>The background covers the camera's whole view, also after the screen changed shape, whatever its sprite's size.</summary>
    public void Relayout(CameraManager cameraManager)
    {
        var size = backgroundRenderer.Sprite?.WorldSize ?? Vector2.One;
        background.LocalScale = new Vector3(cameraManager.camWidth / MathF.Max(size.X, 1e-6f), cameraManager.camHeight / MathF.Max(size.Y, 1e-6f), 1f);
    }

    /// <summary>
    /// Shows the page of <paramref name="address"/> (spaces written as "%20") between the margins (virtual-screen
    /// pixels) over a background of <paramref name="backgroundColor"/>; when the address gives no page, the
    /// packaged copy at <paramref name="packagedCopyPath"/>. A page already showing should be cleared first.
    /// </summary>
    public void LoadPage(string address, int leftMargin, int rightMargin, int topMargin, int bottomMargin, Color backgroundColor, string pageType, string? packagedCopyPath = null)
    {
        CancelLoad();
        background.SetActive(true);
        backgroundRenderer.Color = backgroundColor;
        container.SetActive(true);
        SetMargins(leftMargin, rightMargin, topMargin, bottomMargin);
        page.Show(LOADING_DOCUMENT);
        currentPageType = "";
        isShowingFetchedPage = false;
        isLoading = true;

        var escaped = (address ?? "").Replace(" ", "%20", StringComparison.Ordinal);
        pageAddress = Uri.TryCreate(escaped, UriKind.Absolute, out var uri) ? uri : null;
        loading = new CancellationTokenSource();
        _ = LoadAsync(++generation, pageAddress, packagedCopyPath, pageType, loading.Token);
    }

    /// <summary>Moves the page's edges: margins in virtual-screen pixels from each side of the screen.</summary>
    public void SetMargins(int leftMargin, int rightMargin, int topMargin, int bottomMargin)
    {
        pageRect.Stretch();
        pageRect.AnchoredPosition = new Vector2((leftMargin - rightMargin) * 0.5f, (bottomMargin - topMargin) * 0.5f);
        pageRect.SizeDelta = new Vector2(-(leftMargin + rightMargin), -(topMargin + bottomMargin));
    }

    /// <summary>Closes the page view, if one is showing, and hides the background.</summary>
    public void Clear()
    {
        CancelLoad();
        page.Clear();
        container.SetActive(false);
        background.SetActive(false);
        currentPageType = "";
        isLoading = false;
        isShowingFetchedPage = false;
        pageAddress = null;
    }

    /// <summary>While a page shows, the wheel scrolls it (true: taken).</summary>
    public bool ScrollWithWheel(int notches)
    {
        if (!CheckIfShowing())
        {
            return false;
        }

        page.ScrollWithWheel(notches);
        return true;
    }

    /// <summary>While a page shows, the arrow, page and Home/End keys scroll it (true: taken).</summary>
    public bool ScrollPage(PageScrollKey key)
    {
        if (!CheckIfShowing())
        {
            return false;
        }

        page.Scroll(key);
        return true;
    }

    /// <summary>A link tapped on the page, as the page wrote it.</summary>
    internal void OnMessage(string message)
    {
        var text = (message ?? "").Trim();
        if (text == EXIT_MESSAGE)
        {
            Clear();
            return;
        }

        var resolved = pageAddress != null ? Uri.TryCreate(pageAddress, text, out var relative) ? relative : null
            : Uri.TryCreate(text, UriKind.Absolute, out var absolute) ? absolute : null;
        if (resolved is { IsAbsoluteUri: true } && (resolved.Scheme == Uri.UriSchemeHttp || resolved.Scheme == Uri.UriSchemeHttps))
        {
            urls.Open(resolved.AbsoluteUri);
            return;
        }

        var scheme = resolved is { IsAbsoluteUri: true } ? resolved.Scheme : "unreadable";
        log.Warning($"A page link was refused: only http and https addresses open, this one is {scheme}.");
    }

    private void CancelLoad()
    {
        generation++;
        loading?.Cancel();
        loading?.Dispose();
        loading = null;
    }

    // Runs on the main thread between awaits; a load overtaken by another LoadPage or a Clear shows nothing.
    private async Task LoadAsync(int load, Uri? address, string? packagedCopyPath, string pageType, CancellationToken cancellation)
    {
        string? html = null;
        var fetched = false;
        try
        {
            if (address != null)
            {
                html = await pages.FetchAsync(address, cancellation);
                fetched = html != null;
            }

            if (html == null && packagedCopyPath != null && load == generation)
            {
                html = await ReadPackagedAsync(packagedCopyPath, cancellation);
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            log.Warning($"A page could not be loaded: {e.Message}");
        }

        if (load != generation)
        {
            return;
        }

        page.Show(HtmlPageParser.Parse(html ?? UNAVAILABLE_PAGE));
        isShowingFetchedPage = fetched;
        isLoading = false;
        currentPageType = pageType;
    }

    private async Task<string?> ReadPackagedAsync(string path, CancellationToken cancellation)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists || info.Length > MAX_PACKAGED_BYTES)
            {
                log.Warning($"The packaged page {info.Name} is {(info.Exists ? "too large" : "missing")}.");
                return null;
            }

            return await File.ReadAllTextAsync(path, cancellation);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or OperationCanceledException)
        {
            log.Warning($"The packaged page {Path.GetFileName(path)} could not be read: {e.Message}");
            return null;
        }
    }
}

using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Core;

namespace Tovalen.Game.Screens;

/// <summary>The logo with two turning gears and a status line, up while the game starts.</summary>
internal sealed class SplashScreenManager : Behaviour
{
    public const float GEAR_DEGREES_PER_SECOND = 70f;

    /// <summary>The logo's width in world units; narrower screens scale it down to keep a margin.</summary>
    public const float LOGO_WIDTH = 9.4f;

    public const float LOGO_MARGINS = 5f;

    public const float STATUS_TEXT_OFFSET = 1.3f;

    private readonly CameraManager cameraManager;
    private readonly IHeaderEdges header;
    private SpriteRenderer? background;
    private FontAsset? defaultFont;

#pragma warning disable IDE1006 // the splash's shared names; the parts are null once destroyed
    public SceneObject? splashLogo { get; private set; }

    public SceneObject? gearBig { get; private set; }

    public SceneObject? gearSmall { get; private set; }

    public TextLabel? statusText { get; private set; }

    public bool isShowing { get; private set; }
#pragma warning restore IDE1006

    /// <summary>
    /// Takes its parts and the camera whose width sizes the logo, and puts the status line just above the
    /// bottom of the safe area as the <paramref name="header"/> measured it, then hides.
    /// </summary>
    public SplashScreenManager(SplashParts parts, CameraManager cameraManager, IHeaderEdges header)
    {
        this.header = header;
        this.cameraManager = cameraManager;
        splashLogo = parts.SplashLogo;
        gearBig = parts.GearBig;
        gearSmall = parts.GearSmall;
        statusText = parts.StatusText;
        defaultFont = statusText.Font;
        background = parts.Background;
        Relayout();
    }

    protected override void OnAdded() => Owner.SetActive(false);

    /// <summary>
    /// Puts the status line above the safe area's bottom and stretches the backdrop over the camera's view; again
    /// when the screen changes shape (after the header has measured the new screen).
    /// </summary>
    public void Relayout()
    {
        if (statusText != null)
        {
            statusText.Owner.LocalPosition = new Vector3(0f, STATUS_TEXT_OFFSET - header.safeAreaEndYPos, 0f);
        }

        if (background?.Sprite is { } sprite)
        {
            var size = sprite.WorldSize;
            background.Owner.LocalScale = new Vector3(cameraManager.camWidth / size.X, cameraManager.camHeight / size.Y, 1f);
        }

        var w = cameraManager.camWidth - LOGO_MARGINS;
        if (splashLogo != null)
        {
            var k = MathF.Min(1f, w / LOGO_WIDTH);
            splashLogo.LocalScale = new Vector3(k, k, 1f);
        }
    }

    public void Show()
    {
        Owner.SetActive(true);
        var w = cameraManager.camWidth - LOGO_MARGINS;
        if (w < LOGO_WIDTH && splashLogo != null)
        {
            splashLogo.LocalScale = new Vector3(w / LOGO_WIDTH, w / LOGO_WIDTH, 1f);
        }

        isShowing = true;
    }

    public void UpdateStatusText(string text)
    {
        if (statusText != null)
        {
            statusText.Text = text;
        }
    }

    /// <summary>A status line in a face of its own (a language whose script the splash's face lacks); null for the usual face.</summary>
    public void UpdateStatusText(string text, FontAsset? font)
    {
        if (statusText != null)
        {
            statusText.Font = font ?? defaultFont;
            statusText.Text = text;
        }
    }

    /// <summary>Removes the logo, the gears and the status line for good.</summary>
    public void HideAndDestroy()
    {
        isShowing = false;
        gearBig?.Destroy();
        gearSmall?.Destroy();
        splashLogo?.Destroy();
        statusText?.Owner.Destroy();
        gearBig = null;
        gearSmall = null;
        splashLogo = null;
        statusText = null;
        Owner.SetActive(false);
    }

    protected override void Update()
    {
        if (!isShowing)
        {
            return;
        }

        var step = GEAR_DEGREES_PER_SECOND * Scene.Clock.DeltaTime;
        if (gearSmall != null)
        {
            gearSmall.LocalRotation += step;
        }

        if (gearBig != null)
        {
            gearBig.LocalRotation -= step;
        }
    }
}

using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;

namespace Tovalen.Engine.Tests.Rendering;

/// <summary>
/// The game screen's way of showing a picture, in small: a picture on its own layer filmed into a render
/// texture at 100 px a unit and shown, its own size, by a screen sprite at the centre of a 1080x1920 screen of
/// 100 pixels a unit, which the main camera films (leaving the picture's layer out).
/// </summary>
internal sealed class FilmedPictureWorld
{
    public const int PICTURE_LAYER = 8;
    public static readonly ScreenInfo SCREEN = ScreenInfo.Full(1080, 1920, 420f);

    public FilmedPictureWorld(int width, int height)
    {
        Renderer = new SceneRenderer(Textures, new CountingTextRasterizer());
        Target = Textures.CreateRenderTexture(width, height);

        var screenCamera = Scene.CreateObject("Main").AddComponent<Camera>();
        screenCamera.OrthographicSize = 9.6f;
        screenCamera.Aspect = 1080f / 1920f;
        screenCamera.CullingMask = ~(1 << PICTURE_LAYER);

        Source = Scene.CreateObject("Source");
        Source.LocalPosition = new Vector3(1000f, 0f, 0f);
        PictureCamera = Source.CreateChild("Camera").AddComponent<Camera>();
        PictureCamera.OrthographicSize = height / 200f;
        PictureCamera.Aspect = width / (float)height;
        PictureCamera.TargetTexture = Target;
        PictureCamera.CullingMask = 1 << PICTURE_LAYER;
        var picture = Source.CreateChild("Picture");
        picture.Layer = PICTURE_LAYER;
        Picture = picture.AddComponent<SpriteRenderer>();
        Picture.Sprite = new Sprite(Texture(width, height));

        Shown = Scene.CreateObject("Shown").AddComponent<SpriteRenderer>();
        Shown.Sprite = new Sprite(Target);
        Shown.SortingOrder = 1;
    }

    public Scene Scene { get; } = new(new MemoryLog());

    public PixelTextureFactory Textures { get; } = new();

    public SceneRenderer Renderer { get; }

    public IRenderTexture Target { get; }

    public Camera PictureCamera { get; }

    /// <summary>The filmed side, far from what the main camera sees; what is filmed goes under it, on its layer.</summary>
    public SceneObject Source { get; }

    public SpriteRenderer Picture { get; }

    public SpriteRenderer Shown { get; }

    public ITexture Texture(int width, int height) => Textures.CreateTexture(width, height, new byte[width * height * 4]);
}

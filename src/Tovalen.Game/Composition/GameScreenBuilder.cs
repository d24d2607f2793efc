using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Physics;
using Tovalen.Engine.Rendering;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Host;

namespace Tovalen.Game.Composition;

/// <summary>
/// Builds the game screen: the two off-screen source panels with their cameras and render textures, and the
/// two display panels that show those textures.
/// </summary>
internal sealed class GameScreenBuilder
{
    public const int RENDER_TEXTURE_WIDTH = 945;
    public const int RENDER_TEXTURE_HEIGHT = 540;

    /// <summary>
    /// Each source picture's own layer: its camera films nothing else (neither the other picture nor the panels
    /// showing them), and the main camera leaves both out.
    /// </summary>
    public const int SOURCE_LAYER_A = 8;
    public const int SOURCE_LAYER_B = 9;
    public const int SOURCE_LAYERS_MASK = (1 << SOURCE_LAYER_A) | (1 << SOURCE_LAYER_B);

    /// <summary>Far from everything the main camera sees, so the source pictures are only ever filmed.</summary>
    public static readonly Vector3 SOURCE_PANELS_POSITION = new(1000f, 0f, 0f);
    public static readonly Vector3 SOURCE_PANEL_B_OFFSET = new(20f, 0f, 0f);
    /// <summary>Stacked until the layout says otherwise (side by side on a wide screen).</summary>
    public static readonly Vector3 DISPLAY_PANEL_A_POSITION = GameScreenLayout.PORTRAIT_PANEL_A_POSITION;
    public static readonly Vector3 DISPLAY_PANEL_B_POSITION = -GameScreenLayout.PORTRAIT_PANEL_A_POSITION;
    public static readonly Vector2 PANEL_SIZE = new(9.45f, 5.4f);

    /// <summary>A marker's diameter in panel units: the hit radius, drawn.</summary>
    public const float MARKER_DIAMETER = 2f * LevelSession.HIT_RADIUS_PIXELS / PicSourcePanels.PIXELS_PER_PANEL_UNIT;
    /// <summary>The glowing ring's art is 300 pixels across with the ring at radius 100: it rims the dimming's hole.</summary>
    public const float SPOT_MASK_DIAMETER = 3.3f;

    /// <summary>The dimming is centred on the spot, so it spans twice the picture's width to cover it from any spot.</summary>
    public const float TUTORIAL_DIM_SIZE = 2f * 9.45f;
    public const float HAND_SIZE = 1.6f;

    /// <summary>The tap hand's fingertip (its sprite's pivot) from the spot's centre: just inside the ring, toward the hand.</summary>
    public static readonly Vector3 TAP_HAND_TIP_OFFSET = new(0.18f, -0.18f, 0f);
    public const float PINCH_HAND_SIZE = HAND_SIZE * 1.5f;

    /// <summary>How far the pinch hand keeps from the picture's edges, in panel units.</summary>
    public const float PINCH_HAND_EDGE_MARGIN = 0.2f;
    public const float FRAME_MARGIN = 0.16f;
    public const float SHADOW_MARGIN = 0.36f;
    public static readonly Vector3 SHADOW_OFFSET = new(0f, -0.08f, 0f);
    public static readonly Color FRAME_COLOR = new(255, 255, 255);
    public static readonly Color SHADOW_COLOR = new(90, 60, 30, 70);
    public static readonly Color TUTORIAL_DIM = new(20, 16, 40, 150);

    public const int ORDER_PICTURE = -10;
    public const int ORDER_TUTORIAL_BACKGROUND = 10;
    public const int ORDER_TUTORIAL_SPOT = 11;
    public const int ORDER_TUTORIAL_HAND = 12;
    public const int ORDER_DISPLAY_SHADOW = 10;
    public const int ORDER_DISPLAY_FRAME = 11;
    public const int ORDER_DISPLAY_PICTURE = 12;

    private readonly Scene scene;
    private readonly GamePlatform platform;

    public GameScreenBuilder(Scene scene, GamePlatform platform)
    {
        this.scene = scene;
        this.platform = platform;
    }

    /// <summary>Creates the game screen's root with its children, and hands back what it made for its manager.</summary>
    public GameScreenParts Build()
    {
        var root = scene.CreateObject(SceneNames.GAME_SCREEN_MANAGER);
        var textureA = platform.Textures.CreateRenderTexture(RENDER_TEXTURE_WIDTH, RENDER_TEXTURE_HEIGHT);
        var textureB = platform.Textures.CreateRenderTexture(RENDER_TEXTURE_WIDTH, RENDER_TEXTURE_HEIGHT);

        var sources = root.CreateChild("PicSourcePanels");
        sources.LocalPosition = SOURCE_PANELS_POSITION;
        var sourceA = SourcePanel(sources, "PicSourcePanelA", Vector3.Zero, SOURCE_LAYER_A, textureA);
        var sourceB = SourcePanel(sources, "PicSourcePanelB", SOURCE_PANEL_B_OFFSET, SOURCE_LAYER_B, textureB);
        var sourcePanels = new PicSourcePanelsParts(sources, sourceA, sourceB, textureA, textureB);

        var displays = root.CreateChild("PicDisplayPanels");
        var displayA = DisplayPanel(displays, PicDisplayPanels.PANEL_A_NAME, DISPLAY_PANEL_A_POSITION, textureA);
        var displayB = DisplayPanel(displays, PicDisplayPanels.PANEL_B_NAME, DISPLAY_PANEL_B_POSITION, textureB);
        var displayPanels = new PicDisplayPanelsParts(displays, displayA, displayB, textureA, textureB);

        var elements = GameScreenElementsBuilder.Build(root, platform);
        var hintButton = HintButtonBuilder.Build(root, platform.Art);
        var tutorial = HintButtonBuilder.BuildTutorial(root);
        return new GameScreenParts
        {
            Root = root,
            PicSourcePanels = sourcePanels,
            PicDisplayPanels = displayPanels,
            Elements = elements,
            HintButton = hintButton,
            Tutorial = tutorial,
        };
    }

    private PicSourcePanel SourcePanel(SceneObject parent, string name, Vector3 position, int layer, IRenderTexture texture)
    {
        var art = platform.Art;
        var panel = parent.CreateChild(name);
        panel.LocalPosition = position;

        var cameraObj = panel.CreateChild("Camera");
        cameraObj.LocalPosition = Vector3.Zero;
        var camera = cameraObj.AddComponent<Camera>();
        camera.OrthographicSize = PicSourcePanel.FULL_ORTHOGRAPHIC_SIZE;
        camera.Aspect = RENDER_TEXTURE_WIDTH / (float)RENDER_TEXTURE_HEIGHT;
        camera.BackgroundColor = FRAME_COLOR;
        camera.CullingMask = 1 << layer;

        // Markers and the tutorial go over the picture on the screen, so the picture is filmed again only when it moves.
        camera.ScreenOverlayFromOrder = ORDER_PICTURE + 1;

        // The picture is filmed whole; a zoom or a pan only shows another part of it.
        camera.Film = new CameraFraming(Vector3.Zero, PicSourcePanel.FULL_ORTHOGRAPHIC_SIZE);

        var image = panel.CreateChild("ImageContainer").CreateChild("ImageSprite");
        var imageRenderer = image.AddComponent<SpriteRenderer>();
        imageRenderer.SortingOrder = ORDER_PICTURE;
        var selections = panel.CreateChild("Selections");

        var tutorial = panel.CreateChild("Tutorial");
        var dim = Sized(tutorial.CreateChild("Background"), art.GetSprite(ArtNames.TUTORIAL_DIM), TUTORIAL_DIM_SIZE, ORDER_TUTORIAL_BACKGROUND);
        dim.Color = TUTORIAL_DIM;
        var spotMask = Sized(tutorial.CreateChild("SpotMask"), art.GetSprite(ArtNames.SPOT_MASK), SPOT_MASK_DIAMETER, ORDER_TUTORIAL_SPOT).Owner;
        var tapHand = tutorial.CreateChild("TapHand");
        var tapArt = art.GetSprite(ArtNames.TAP_HAND);
        var hand = Sized(tapHand.CreateChild("Hand"), tapArt, HAND_SIZE, ORDER_TUTORIAL_HAND).Owner;
        hand.LocalPosition = TAP_HAND_TIP_OFFSET;
        var (tapMin, tapMax) = Reach(tapArt, hand.LocalScale.X, TAP_HAND_TIP_OFFSET);
        // With a mouse there is no pinch to show: the wheel (and the right button's drag) zoom instead.
        var pinchArt = art.GetSprite(platform.HasMouse ? ArtNames.WHEEL_MOUSE : ArtNames.PINCH_HAND);
        var pinchRenderer = Sized(tutorial.CreateChild("PinchHand"), pinchArt, PINCH_HAND_SIZE, ORDER_TUTORIAL_HAND);
        var pinchHand = pinchRenderer.Owner;
        var (pinchMin, pinchMax) = Reach(pinchArt, pinchHand.LocalScale.X, Vector3.Zero);
        var pinchHalf = new Vector2(MathF.Max(-pinchMin.X, pinchMax.X), MathF.Max(-pinchMin.Y, pinchMax.Y)) + new Vector2(PINCH_HAND_EDGE_MARGIN);

        var selectionPool = panel.CreateChild("SelectionPool");
        selectionPool.SetActive(false);
        SetLayer(panel, layer);
        var correct = art.GetSprite(ArtNames.MARKER_CORRECT);
        var markerTemplate = new SelectionCircleTemplate
        {
            scale = MARKER_DIAMETER / MathF.Max(correct.WorldSize.X, correct.WorldSize.Y),
            correctSprite = correct,
            wrongSprite = art.GetSprite(ArtNames.MARKER_WRONG),
            hintSprite = art.GetSprite(ArtNames.MARKER_HINT),
        };
        var parts = new PicSourcePanelParts(camera, imageRenderer, selections, tutorial, dim.Owner, spotMask, tapHand, pinchHand, markerTemplate, selectionPool)
        {
            TutorialTapHandMin = tapMin,
            TutorialTapHandMax = tapMax,
            TutorialPinchHandRenderer = pinchRenderer,
            TutorialPinchHandHalfSize = pinchHalf,
        };
        return panel.AddComponent(new PicSourcePanel(parts, texture));
    }

    private SceneObject DisplayPanel(SceneObject parent, string name, Vector3 position, IRenderTexture texture)
    {
        var art = platform.Art;
        var panel = parent.CreateChild(name);
        panel.LocalPosition = position;
        var shadow = panel.CreateChild("Shadow");
        shadow.LocalPosition = SHADOW_OFFSET;
        Sliced(shadow, art.GetSprite(ArtNames.SOFT_SHADOW), PANEL_SIZE + new Vector2(SHADOW_MARGIN * 2f), ORDER_DISPLAY_SHADOW).Color = SHADOW_COLOR;
        Sliced(panel.CreateChild("Frame"), art.GetSprite(ArtNames.PANEL_ROUNDED), PANEL_SIZE + new Vector2(FRAME_MARGIN * 2f), ORDER_DISPLAY_FRAME).Color = FRAME_COLOR;
        var picture = new Sprite(texture, pixelsPerUnit: RENDER_TEXTURE_WIDTH / PANEL_SIZE.X);
        Renderer(panel, picture, ORDER_DISPLAY_PICTURE);
        panel.AddComponent<BoxCollider2D>().Size = PANEL_SIZE;
        return panel;
    }

    private static void SetLayer(SceneObject obj, int layer)
    {
        obj.Layer = layer;
        foreach (var child in obj.Children)
        {
            SetLayer(child, layer);
        }
    }

    private static SpriteRenderer Renderer(SceneObject obj, Sprite sprite, int order)
    {
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }

    // The box a sprite drawn at uniform scale covers, relative to its parent, when placed at offset.
    private static (Vector2 Min, Vector2 Max) Reach(Sprite sprite, float scale, Vector3 offset)
    {
        var size = sprite.WorldSize * scale;
        var at = new Vector2(offset.X, offset.Y);
        return (at - sprite.Pivot * size, at + (Vector2.One - sprite.Pivot) * size);
    }

    private static SpriteRenderer Sized(SceneObject obj, Sprite sprite, float size, int order)
    {
        obj.LocalScale = new Vector3(size / MathF.Max(sprite.WorldSize.X, sprite.WorldSize.Y));
        return Renderer(obj, sprite, order);
    }

    private static SpriteRenderer Sliced(SceneObject obj, Sprite sprite, Vector2 size, int order)
    {
        var renderer = Renderer(obj, sprite, order);
        renderer.SlicedSize = size;
        return renderer;
    }
}

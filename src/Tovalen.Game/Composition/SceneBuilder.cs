/*
 * Assembles the scene's object tree in one pass and returns typed references to it. Build calls
 * the private methods for camera, audio, splash and canvas, hands the web view, game screen and
 * alerts to their own builders, attaches the ads, and gathers the results in SceneParts.
 * Everything under the canvas is made in BuildCanvas, whose results travel back in the private
 * CanvasScreens record. Art, sounds, screen and ads come from the single GamePlatform passed in,
 * and sizes based on the screen are computed once, from its values during the build.
 */
using System.Numerics;
using Tovalen.Engine.Audio;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Host;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Screens.Language;
using Tovalen.Game.Screens.Pause;
using Tovalen.Game.Screens;
using Tovalen.Game.Services;

namespace Tovalen.Game.Composition;

/// <summary>
/// Creates the scene: every screen as a named object with its children, and the typed parts its manager works
/// on; the composition root makes the managers on them. Layout values are in <see cref="SceneLayout"/>.
/// </summary>
internal sealed class SceneBuilder
{
    /// <summary>
    /// Receives the root objects; children are created through their parent object instead.
    /// </summary>
    private readonly Scene scene;
    private readonly GamePlatform platform;

    public SceneBuilder(Scene scene, GamePlatform platform)
    {
        this.scene = scene;
        this.platform = platform;
    }

    /// <summary>Builds everything and returns what was made: the camera and canvas managers and each screen's typed parts.</summary>
    public SceneParts Build()
    {
        // The steps run in a fixed order, with the ads attached last. BuildCanvas has by then
        // already asked the ads for their banner height, so that value has to be available before
        // AttachTo runs.
        var camera = BuildMainCamera();
        var audio = BuildAudio();
        var webView = new WebViewBuilder(scene, platform.Art).Build();
        var splash = BuildSplash();
        var gameScreen = new GameScreenBuilder(scene, platform).Build();
        var canvas = BuildCanvas();
        var alerts = new AlertLayerBuilder(scene, platform.Art).Build();
        platform.Ads.AttachTo(scene, platform.Art, platform.Screen);
        return new SceneParts
        {
            Camera = camera,
            CanvasUI = canvas.CanvasUI,
            WebView = webView,
            Splash = splash,
            Terms = canvas.Terms,
            DialogLayer = canvas.DialogLayer,
            Header = canvas.Header,
            Language = canvas.Language,
            LevelWin = canvas.LevelWin,
            GameWin = canvas.GameWin,
            Audio = audio,
            Alerts = alerts,
            GameScreen = gameScreen,
            Pause = canvas.Pause,
        };
    }

    private CameraManager BuildMainCamera()
    {
        var obj = scene.CreateObject(SceneNames.MAIN_CAMERA);
        obj.Tag = SceneNames.MAIN_CAMERA_TAG;
        // Stands ten units off the plane z = 0 that holds the splash logo; the splash background
        // lies one unit beyond it, at z = 1.
        obj.LocalPosition = new Vector3(0f, 0f, -10f);
        var camera = obj.AddComponent<Camera>();
        // An orthographic size is half the visible height in world units, hence the 2: a screen
        // 1920 high gives 1920 / 200 = 9.6, a view 19.2 units tall.
        camera.OrthographicSize = platform.Screen.Height / (2f * SceneLayout.PIXELS_PER_UNIT);
        // The cast forces a fractional result; in whole numbers 1080 / 1920 would be 0.
        camera.Aspect = platform.Screen.Width / (float)platform.Screen.Height;
        camera.BackgroundColor = SceneLayout.WORLD_BACKGROUND;
        // The complement keeps every layer except the game screen's source layers, so this camera
        // doesn't draw objects placed on those.
        camera.CullingMask = ~GameScreenBuilder.SOURCE_LAYERS_MASK;
        return obj.AddComponent(new CameraManager(camera, platform.Screen));
    }

    private AudioParts BuildAudio()
    {
        var root = scene.CreateObject(SceneNames.AUDIO_MANAGER);
        var sounds = platform.Sounds;
        // Clips are looked up once, here, so whoever uses the parts needs no access to the sound
        // library. ToArray gives the correct-selection clips an array of their own, separate from
        // the library's collection.
        return new AudioParts
        {
            Root = root,
            Source = root.AddComponent(new AudioSource(platform.Audio)),
            Cheers = sounds.GetClip(SoundNames.CHEERS),
            Click = sounds.GetClip(SoundNames.CLICK),
            ClockTick = sounds.GetClip(SoundNames.CLOCK_TICK),
            ExtendTime = sounds.GetClip(SoundNames.EXTEND_TIME),
            Fail = sounds.GetClip(SoundNames.FAIL),
            LevelWin = sounds.GetClip(SoundNames.LEVEL_WIN),
            SelectionHint = sounds.GetClip(SoundNames.SELECTION_HINT),
            SelectionWrong = sounds.GetClip(SoundNames.SELECTION_WRONG),
            SideMenuHide = sounds.GetClip(SoundNames.SIDE_MENU_HIDE),
            SideMenuShow = sounds.GetClip(SoundNames.SIDE_MENU_SHOW),
            SelectionCorrect = sounds.SelectionCorrectClips.ToArray(),
        };
    }

    /// <summary>
    /// Builds the splash from world sprites rather than canvas elements, so positions are world
    /// units and the stacking comes from the sorting orders: background 100, gears 101, logo 102,
    /// text 103.
    /// </summary>
    private SplashParts BuildSplash()
    {
        var art = platform.Art;
        var root = scene.CreateObject(SceneNames.SPLASH_SCREEN_MANAGER);

        var background = root.CreateChild(SceneNames.SPLASH_BACKGROUND);
        var backgroundSprite = art.GetSprite(ArtNames.SPLASH_BACKGROUND);
        // The visible area in world units, matching the camera's size: 1080 by 1920 pixels become
        // 10.8 by 19.2.
        var view = new Vector2(platform.Screen.Width, platform.Screen.Height) / SceneLayout.PIXELS_PER_UNIT;
        // Each axis is scaled on its own so the picture fills the view exactly: a sprite 5.4 units
        // wide in a 10.8 view gets 2. A picture of another aspect ratio is stretched, not cropped.
        background.LocalScale = new Vector3(view.X / backgroundSprite.WorldSize.X, view.Y / backgroundSprite.WorldSize.Y, 1f);
        background.LocalPosition = new Vector3(0f, 0f, 1f);
        var backgroundRenderer = WorldSprite(background, backgroundSprite, SceneLayout.ORDER_SPLASH_BACKGROUND);

        var logo = root.CreateChild(SceneNames.SPLASH_LOGO);
        logo.LocalPosition = SceneLayout.SPLASH_LOGO_POSITION;
        WorldSprite(logo, art.GetSprite(ArtNames.SPLASH_LOGO), SceneLayout.ORDER_SPLASH_LOGO);
        // A child of the logo, so the gears follow when the logo moves, and their positions add
        // up: 1.2 - 3.1 puts the group at y -1.9 from the splash centre, and the big gear at
        // (-0.8, -1.9).
        var gears = logo.CreateChild(SceneNames.GEARS);
        gears.LocalPosition = SceneLayout.SPLASH_GEARS_POSITION;
        var big = gears.CreateChild(SceneNames.GEAR_BIG);
        big.LocalPosition = SceneLayout.SPLASH_GEAR_BIG_POSITION;
        WorldSprite(big, art.GetSprite(ArtNames.GEAR_BIG), SceneLayout.ORDER_SPLASH_GEARS);
        var small = gears.CreateChild(SceneNames.GEAR_SMALL);
        small.LocalPosition = SceneLayout.SPLASH_GEAR_SMALL_POSITION;
        small.LocalRotation = 14f;
        WorldSprite(small, art.GetSprite(ArtNames.GEAR_SMALL), SceneLayout.ORDER_SPLASH_GEARS);

        // Hangs from the root, not the logo, so it stays put when the logo moves. No position is
        // set, which leaves it at the root's origin.
        var status = root.CreateChild(SceneNames.STATUS_TEXT);
        var label = status.AddComponent<TextLabel>();
        label.Font = FontCatalog.ROUNDED_900;
        label.FontSize = SceneLayout.SPLASH_STATUS_FONT_SIZE;
        label.WrapWidth = SceneLayout.SPLASH_STATUS_WRAP;
        label.Color = SceneLayout.SPLASH_STATUS_COLOR;
        label.SortingOrder = SceneLayout.ORDER_SPLASH_TEXT;

        return new SplashParts(root, logo, big, small, label, backgroundRenderer);
    }

    private static SpriteRenderer WorldSprite(SceneObject obj, Sprite sprite, int order)
    {
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>
    /// The screens become children of the canvas object in the order of these calls, from the win
    /// screens to the terms screen. Moving a call changes the sibling order.
    /// </summary>
    private CanvasScreens BuildCanvas()
    {
        var canvasObject = scene.CreateObject(SceneNames.CANVAS_UI);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.ScaleFactor = 1f;
        var canvasUI = canvasObject.AddComponent(new CanvasUIManager(canvas));

        var winScreens = new LevelWinScreenBuilder(platform.Art);
        var levelWinScreen = Screen(canvasObject, SceneNames.LEVEL_WIN_SCREEN);
        var levelWin = winScreens.BuildLevelWin(levelWinScreen.Root, levelWinScreen.SafeArea);
        var gameWinScreen = Screen(canvasObject, SceneNames.GAME_WIN_SCREEN);
        var gameWin = winScreens.BuildGameWin(gameWinScreen.Root, gameWinScreen.SafeArea);
        var pause = new PauseScreenBuilder(platform.Art, platform.Screen).Build(canvasObject);
        var languageScreen = Screen(canvasObject, SceneNames.LANGUAGE_SCREEN);
        // Converts the banner height from density-independent units to pixels: 50 units at 320 dpi
        // reserve 50 × 320 / 160 = 100 pixels for the language screen.
        var bannerReserve = platform.Ads.Mediation.GetAdaptiveBannerHeight() * platform.Screen.Dpi / SceneLayout.DP_PER_INCH;
        var language = new LanguageScreenBuilder(platform.Art, bannerReserve, platform.Screen).Build(languageScreen.Root, languageScreen.SafeArea);
        var header = BuildHeader(canvasObject);
        var dialogLayer = new DialogLayerBuilder(platform.Art, platform.Random, platform.Screen).Build(canvasObject);
        var termsScreen = Screen(canvasObject, SceneNames.TERMS_SCREEN);
        var terms = new TermsScreenBuilder(platform.Art).Build(termsScreen.Root, termsScreen.SafeArea);
        return new CanvasScreens(canvasUI, terms, dialogLayer, header, language, levelWin, gameWin, pause);
    }

    /// <summary>A full-screen root under the canvas for a screen's manager, with its "SafeArea" child.</summary>
    private (SceneObject Root, SafeAreaFitter SafeArea) Screen(SceneObject canvas, string name)
    {
        // The root keeps the full screen while the fitter works on the child, so a background can
        // go on the root and controls under the safe area.
        var root = UiBuilder.Stretched(canvas, name);
        var safeArea = UiBuilder.Stretched(root, SceneNames.SAFE_AREA).AddComponent(new SafeAreaFitter(platform.Screen));
        return (root, safeArea);
    }

    private HeaderParts BuildHeader(SceneObject canvas)
    {
        var root = UiBuilder.Stretched(canvas, SceneNames.NAV_SCREEN);
        var safeArea = UiBuilder.Stretched(root, SceneNames.SAFE_AREA).AddComponent(new SafeAreaFitter(platform.Screen));
        // Anchored along the parent's top edge. The zero width means "as wide as the parent", and
        // with a centred pivot the offset of half the height, -80, puts the bar's upper edge on
        // that of the safe area.
        var header = UiBuilder.Rect(safeArea.Owner, SceneNames.HEADER, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 0.5f),
            new Vector2(0f, -SceneLayout.HEADER_HEIGHT * 0.5f), new Vector2(0f, SceneLayout.HEADER_HEIGHT));
        // Not a raycast target, so the bar doesn't take touches meant for what lies under it; the
        // two buttons have images of their own.
        UiBuilder.Image(header, null, SceneLayout.HEADER_COLOR, raycastTarget: false);

        var buttonSize = new Vector2(SceneLayout.HEADER_BUTTON_SIZE, SceneLayout.HEADER_BUTTON_SIZE);
        // Distance from the bar's side to a button's centre: 30 + 120 / 2 = 90. The menu button
        // uses it negated, from the right edge.
        var inset = SceneLayout.HEADER_BUTTON_MARGIN + SceneLayout.HEADER_BUTTON_SIZE * 0.5f;
        var exit = UiBuilder.Centred(header, SceneNames.EXIT_BUTTON, new Vector2(0f, 0.5f), new Vector2(inset, 0f), buttonSize);
        UiBuilder.Image(exit, platform.Art.GetSprite(ArtNames.EXIT_ICON), SceneLayout.HEADER_ICON_COLOR).PreserveAspect = true;
        var exitButton = UiBuilder.Button(exit);
        exitButton.IsEscapeTarget = true;
        var menu = UiBuilder.Centred(header, SceneNames.MENU_BUTTON, new Vector2(1f, 0.5f), new Vector2(-inset, 0f), buttonSize);
        UiBuilder.Image(menu, platform.Art.GetSprite(ArtNames.MENU_ICON), SceneLayout.HEADER_ICON_COLOR).PreserveAspect = true;
        var menuButton = UiBuilder.Button(menu);
        // Built under the root rather than the safe area, so the safe area's insets don't narrow
        // the side menu.
        var sideMenu = new SideMenuBuilder(platform.Art).Build(root);

        return new HeaderParts(root, safeArea, header.RequireComponent<RectTransform>(), exitButton, menuButton, sideMenu);
    }

    /// <summary>The screens on the canvas.</summary>
    private sealed record CanvasScreens(
        CanvasUIManager CanvasUI,
        TermsScreenParts Terms,
        DialogLayerParts DialogLayer,
        HeaderParts Header,
        LanguageScreenParts Language,
        LevelWinScreenParts LevelWin,
        GameWinScreenParts GameWin,
        PauseScreenParts Pause);
}

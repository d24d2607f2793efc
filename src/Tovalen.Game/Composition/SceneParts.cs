/*
 * Carries the results of one scene build to the code that makes the managers. Every property is
 * required and init-only: forgetting one in the initializer is a compile error, and none can be
 * reassigned afterwards. A new screen therefore needs a property here and a value in the builder.
 */
using Tovalen.Game.Core;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Screens.Language;
using Tovalen.Game.Screens.Pause;
using Tovalen.Game.Screens;
using Tovalen.Game.Services;

namespace Tovalen.Game.Composition;

/// <summary>What the scene builder made: the coordinator and each screen's typed parts, handed to the composition root.</summary>
internal sealed class SceneParts
{
    /// <summary>
    /// A finished manager, like CanvasUI below; the other properties hold parts.
    /// </summary>
    public required CameraManager Camera { get; init; }

    public required CanvasUIManager CanvasUI { get; init; }

    public required WebViewParts WebView { get; init; }

    public required SplashParts Splash { get; init; }

    public required TermsScreenParts Terms { get; init; }

    public required DialogLayerParts DialogLayer { get; init; }

    public required HeaderParts Header { get; init; }

    public required LanguageScreenParts Language { get; init; }

    public required LevelWinScreenParts LevelWin { get; init; }

    public required GameWinScreenParts GameWin { get; init; }

    public required AudioParts Audio { get; init; }

    public required AlertLayerParts Alerts { get; init; }

    public required GameScreenParts GameScreen { get; init; }

    public required PauseScreenParts Pause { get; init; }
}

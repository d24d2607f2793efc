using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Core;

namespace Tovalen.Game.Screens;

/// <summary>What the game-complete screen's builder made: its safe area, its two texts and the pieces' places on a wide screen.</summary>
internal sealed record GameWinScreenParts(SceneObject Root, SafeAreaFitter SafeArea, TextLabel CongratulationsText, TextLabel SubText, OrientedRects? Layout = null);

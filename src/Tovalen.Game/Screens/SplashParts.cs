using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;

namespace Tovalen.Game.Screens;

/// <summary>What the splash's builder made: the logo with its two gears, the status line below it and the backdrop.</summary>
internal sealed record SplashParts(SceneObject Root, SceneObject SplashLogo, SceneObject GearBig, SceneObject GearSmall, TextLabel StatusText, SpriteRenderer? Background = null);

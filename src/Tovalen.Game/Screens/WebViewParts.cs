using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;

namespace Tovalen.Game.Screens;

/// <summary>What the web view's builder made: the full-screen background and the container a page's view goes into.</summary>
internal sealed record WebViewParts(SceneObject Background, SpriteRenderer BackgroundRenderer, SceneObject Container);

using Tovalen.Engine.UI;
using Tovalen.Game.Core;

namespace Tovalen.Game.Screens;

/// <summary>What the consent page's builder made: the screen's safe area and the page's two answers.</summary>
internal sealed record TermsScreenParts(SafeAreaFitter SafeArea, UIButton AcceptButton, UIButton DeclineButton);

using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>What the builder made for the highlighter toast: its exit, its video button with its image and reward label, and the message.</summary>
internal sealed record HighlighterToastParts(
    UIButton ExitButton, UIButton WatchVideoButton, UIImage WatchVideoButtonImage, TextLabel RewardText, TextLabel MessageText);

using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>What the builder made for the start-over dialog: its texts, the exit button and the start-over button with its label.</summary>
internal sealed record TimesUpStartOverDialogParts(
    TextLabel TitleText, TextLabel MessageText, UIButton ExitButton, UIButton StartOverButton, TextLabel StartOverLabel);

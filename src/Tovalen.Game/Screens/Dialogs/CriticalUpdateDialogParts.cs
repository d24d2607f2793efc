using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>What the builder made for the critical-update dialog: title, message, exit, and the update button with its label.</summary>
internal sealed record CriticalUpdateDialogParts(TextLabel TitleText, TextLabel MessageText, UIButton ExitButton, UIButton UpdateButton, TextLabel UpdateButtonText);

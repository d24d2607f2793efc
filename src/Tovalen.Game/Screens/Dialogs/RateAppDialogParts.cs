using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>What the builder made for the rate-app dialog: title, message, and the rate and decline buttons with their labels.</summary>
internal sealed record RateAppDialogParts(
    TextLabel TitleText, TextLabel MessageText, UIButton RateUsButton, UIButton NoThanksButton, TextLabel RateUsButtonText, TextLabel NoThanksButtonText);

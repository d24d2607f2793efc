using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>
/// What the builder made for the hearts-out dialog: its title, the heart icon, the explanatory line, the get-hearts
/// button with its image and its two offers (video icon and label, or the free label), and the start-over button.
/// </summary>
internal sealed record HeartsOutDialogParts(
    TextLabel TitleText,
    RectTransform HeartIcon,
    TextLabel SubText,
    UIButton GetHeartsButton,
    UIImage GetHeartsButtonImage,
    UIImage VideoIcon,
    TextLabel VideoText,
    TextLabel FreeText,
    UIButton StartOverButton,
    TextLabel StartOverLabel,
    float HeaderClearance);

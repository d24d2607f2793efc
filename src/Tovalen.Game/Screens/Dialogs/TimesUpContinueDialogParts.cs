using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>
/// What the builder made for the times-up continue dialog: its texts, the countdown number with the dial's two
/// elapsed halves (right, then left), and the video button with its image and label.
/// </summary>
internal sealed record TimesUpContinueDialogParts(
    TextLabel TitleText,
    TextLabel MessageText,
    TextLabel CountdownText,
    SceneObject RightElapsed,
    SceneObject LeftElapsed,
    UIButton ContinueButton,
    UIImage ContinueButtonImage,
    TextLabel ContinueLabel);

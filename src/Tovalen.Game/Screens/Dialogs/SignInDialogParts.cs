using Tovalen.Engine.Core;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>
/// What the builder made for the sign-in dialog: exit, the sign-in offer (its button and the line under the title),
/// the providers' container with its three buttons, and the turning rays behind the icon.
/// </summary>
internal sealed record SignInDialogParts(
    UIButton ExitButton,
    UIButton SignInButton,
    SceneObject SubText,
    SceneObject PlatformButtonsContainer,
    UIButton FacebookButton,
    UIButton GoogleButton,
    UIButton AppleButton,
    SceneObject Sunray);

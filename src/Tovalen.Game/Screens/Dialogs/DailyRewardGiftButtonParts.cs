using Tovalen.Engine.Core;
using Tovalen.Engine.Animation;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>What the builder made for one gift: its opening animation, its button, the opened gift's image and the amount on it.</summary>
internal sealed record DailyRewardGiftButtonParts(SceneObject Root, Animator Animator, UIButton Button, UIImage OverlayImage, TextLabel AmountText);

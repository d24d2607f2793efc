using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>What the builder made for the daily reward dialog: its title and the line under it, its exit, the gifts in layout order, and the doubling offer with its video button.</summary>
internal sealed record DailyRewardDialogParts(
    TextLabel TitleText,
    TextLabel PickText,
    UIButton ExitButton,
    IReadOnlyList<DailyRewardGiftButtonParts> Gifts,
    SceneObject PostRewardElements,
    UIButton WatchVideoButton,
    UIImage WatchVideoButtonImage);

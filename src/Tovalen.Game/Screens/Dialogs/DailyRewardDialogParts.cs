using Tovalen.Engine.Core;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>What the builder made for the daily reward dialog: its exit, the gifts in layout order, and the doubling offer with its video button.</summary>
internal sealed record DailyRewardDialogParts(
    UIButton ExitButton,
    IReadOnlyList<DailyRewardGiftButton> Gifts,
    SceneObject PostRewardElements,
    UIButton WatchVideoButton,
    UIImage WatchVideoButtonImage);

using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>
/// The collaborators of the dialog layer and its dialogs, given once when the layer is made; each dialog takes from
/// it only what it uses, when it is made.
/// </summary>
internal sealed record DialogServices(
    ILevelControl Level,
    DataManager Data,
    PlayerProgress Progress,
    AdsManager Ads,
    AssetsManager Assets,
    AudioManager Audio,
    VibrationManager Vibration,
    AdjustManager Adjust,
    FirebaseManager Firebase,
    GooglePlayManager GooglePlay,
    AuthManager Auth)
{
    /// <summary>Opens the pages the dialogs link to (the data-request page, the store page); the platform's opener when not given.</summary>
    public Host.IUrlOpener? Browser { get; init; }
}

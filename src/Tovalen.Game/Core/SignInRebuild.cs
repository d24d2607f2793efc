using System.Collections;
using Tovalen.Engine.Routines;
using Tovalen.Game.Assets;
using Tovalen.Game.Data;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Screens;
using Tovalen.Game.Services;

namespace Tovalen.Game.Core;

/// <summary>
/// The game rebuilt after a sign-in, for the level number the cloud may have given: the level's pictures
/// load (the dialog layer's overlay shows the download's progress line while new levels come), the old level
/// goes, the side menu shows the signed-in entries, and the level starts, or the all-levels-complete screen.
/// </summary>
internal sealed class SignInRebuild(
    GameScreenManager gameScreen,
    AudioManager audio,
    AssetsManager assets,
    LevelWinScreenManager levelWin,
    GameWinScreenManager gameWin,
    DataManager data,
    NavScreenManager nav,
    DialogsScreenManager dialogs)
{
    public const float PROGRESS_POLL_SECONDS = 0.033f;

    private static readonly WaitForSeconds PROGRESS_POLL = new(PROGRESS_POLL_SECONDS);

    public IEnumerator Run()
    {
        while (assets.isLoadingLevelAssets)
        {
            yield return null;
        }

        var levelNum = data.GetLevelNum();
        var load = assets.LoadPlayerLevelAssetsAsync();
        while (!load.IsCompleted)
        {
            if (assets.isDownloadingAssets || assets.isDownloadingCustomMeta)
            {
                // The progress line of the level packs' download, filled while it runs.
                var percent = DownloadProgressText.WholePercent(assets.GetDownloadPercentage());
                dialogs.SetOverlayStatusText(percent < 0 ? "" : assets.Translate(DownloadProgressText.Downloading(percent)));
            }

            yield return PROGRESS_POLL;
        }

        dialogs.SetOverlayStatusText("");
        if (!load.IsCompletedSuccessfully || !load.ResultOnceFinished())
        {
            // The asset front has told the player; the dialog must not stay busy over the old level.
            dialogs.HideSignInDialog();
            yield break;
        }

        audio.ResetSelectionCorrectIndex();
        gameScreen.Clear();
        assets.ClearOldLevelAssets();
        dialogs.ClearPendingDialogList();
        levelWin.Hide();
        nav.RebuildSideMenuButtons();
        if (levelNum > data.GetMaxRemoteLevelNum())
        {
            gameScreen.Hide();
            gameWin.Show();
            nav.SetScreenState(ScreenState.GAME_COMPLETE);
        }
        else
        {
            gameWin.Hide();
            gameScreen.Show();
            gameScreen.StartLevel();
            nav.SetScreenState(ScreenState.GAME);
        }

        dialogs.HideSignInDialog();
    }
}

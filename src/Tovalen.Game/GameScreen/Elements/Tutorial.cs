using Tovalen.Engine.Core;
using Tovalen.Game.Data;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>
/// Teaches a new player's first level: a hand tapping the first difference, then, after a find, a hand
/// pinching. Recorded as done when the pinch hand comes or the tutorial is cleared, and never shown again.
/// </summary>
internal sealed class Tutorial : Component
{
    public const int STATE_NONE = 0;
    public const int STATE_TAP_HAND = 1;
    public const int STATE_PINCH_HAND = 2;

    /// <summary>The pinch hand shows this long, or until the pictures are next touched, then fades.</summary>
    public const float PINCH_HAND_SECONDS = 4f;
    public const float PINCH_HAND_FADE_SECONDS = 0.5f;
    public const float PINCH_HAND_TOUCH_FADE_SECONDS = 0.25f;

    private readonly DataManager dataManager;
    private readonly PicSourcePanels picSourcePanels;

    public bool isTutorialActive { get; private set; }

    /// <summary>The step reached: none, tap hand shown, pinch hand shown.</summary>
    public int stateCounter { get; private set; }

    /// <summary>True while the tap hand waits for the first find: misses then cost and mark nothing.</summary>
    public bool isWaitingForFirstFind => stateCounter == STATE_TAP_HAND;

    /// <summary>Takes the player record and the pictures that draw the tutorial.</summary>
    public Tutorial(DataManager dataManager, PicSourcePanels picSourcePanels)
    {
        this.dataManager = dataManager;
        this.picSourcePanels = picSourcePanels;
    }

    public void StartLevel()
    {
        if (dataManager.CheckIfNeedToShowTutorial())
        {
            isTutorialActive = true;
            UpdateTutorial();
        }
    }

    /// <summary>Moves to the next step: the tap hand first, the pinch hand after a find.</summary>
    public void UpdateTutorial()
    {
        var state = stateCounter;
        stateCounter++;
        if (state == STATE_NONE)
        {
            picSourcePanels.TutorialShowTapHand();
        }
        else if (state == STATE_TAP_HAND)
        {
            picSourcePanels.TutorialShowPinchHand();
            picSourcePanels.TutorialFadePinchHand(PINCH_HAND_SECONDS, PINCH_HAND_FADE_SECONDS);
            RecordAsDone();
        }
    }

    /// <summary>A finger went down on a picture: the pinch hand, once seen, gets out of the way.</summary>
    public void OnPicturesTouched()
    {
        if (stateCounter == STATE_PINCH_HAND)
        {
            picSourcePanels.TutorialFadePinchHand(0f, PINCH_HAND_TOUCH_FADE_SECONDS);
        }
    }

    public void ClearTutorial()
    {
        picSourcePanels.TutorialClear();
        isTutorialActive = false;
        stateCounter = STATE_NONE;
        RecordAsDone();
    }

    private void RecordAsDone()
    {
        if (dataManager.GetIsTutorialDone())
        {
            return;
        }

        dataManager.SetTutorialAsDone();
        dataManager.SaveLocalData();
    }
}

/*
 * Sends its effects through one source, whose volume of 1 or 0 is what switches them on or off;
 * the Play methods do not test the switch themselves. CreateSource and Init must both come before
 * InitProperties, which reads the saved switch through dataManager and sets the source's volume.
 * ToggleIsSFXOn flips the switch later on, and PlaySelectionCorrect keeps its place among its
 * clips in an index.
 */
using Tovalen.Engine.Audio;
using Tovalen.Engine.Core;
using Tovalen.Game.Core;
using Tovalen.Game.Data;

namespace Tovalen.Game.Services;

/// <summary>Plays the short sound effects through one source; the player's switch works through its volume.</summary>
public sealed class AudioManager : Behaviour
{
    public AudioClip cheers = null!;
    public AudioClip click = null!;
    public AudioClip clockTick = null!;
    public AudioClip extendTime = null!;
    public AudioClip fail = null!;
    public AudioClip levelWin = null!;
    public AudioClip selectionHint = null!;
    public AudioClip selectionWrong = null!;
    public AudioClip sideMenuHide = null!;
    public AudioClip sideMenuShow = null!;
    /// <summary>
    /// PlaySelectionCorrect needs at least one clip here, because it reads an element before it
    /// checks the length.
    /// </summary>
    public AudioClip[] selectionCorrectArray = Array.Empty<AudioClip>();

    public MainManager mainManager = null!;
    public DataManager dataManager = null!;
    public AudioSource sfxAudioSource = null!;
    public int currentSelectionCorrectIndex;

    private bool sfxOn;

#pragma warning disable IDE1006 // shared name
    public bool isSFXOn => sfxOn;
#pragma warning restore IDE1006

    /// <summary>Attaches the one sound source when the object is created.</summary>
    public void CreateSource(IAudioOutput output) => sfxAudioSource = Owner.AddComponent(new AudioSource(output));

    public void Init(MainManager owner)
    {
        mainManager = owner;
        dataManager = owner.dataManager;
    }

    public void InitProperties()
    {
        sfxOn = dataManager.GetIsSFXOn();
        sfxAudioSource.Volume = sfxOn ? 1f : 0f;
        currentSelectionCorrectIndex = 0;
    }

    public bool ToggleIsSFXOn()
    {
        // Field, volume and stored value change together, so the new state is heard at once and is
        // saved for later. The caller gets the new state, not the previous one.
        sfxOn = !sfxOn;
        sfxAudioSource.Volume = sfxOn ? 1f : 0f;
        dataManager.SetIsSFXOn(sfxOn);
        dataManager.SaveLocalData();
        return sfxOn;
    }

    /// <summary>
    /// Makes the next correct selection start again from the first clip.
    /// </summary>
    public void ResetSelectionCorrectIndex() => currentSelectionCorrectIndex = 0;

    public void PlayCheers() => sfxAudioSource.PlayOneShot(cheers);

    public void PlayClick() => sfxAudioSource.PlayOneShot(click);

    public void PlayClockTick() => sfxAudioSource.PlayOneShot(clockTick);

    public void PlayExtendTime() => sfxAudioSource.PlayOneShot(extendTime);

    public void PlayFail() => sfxAudioSource.PlayOneShot(fail);

    public void PlayLevelWin() => sfxAudioSource.PlayOneShot(levelWin);

    public void PlaySelectionHint() => sfxAudioSource.PlayOneShot(selectionHint);

    public void PlaySelectionWrong() => sfxAudioSource.PlayOneShot(selectionWrong);

    public void PlaySideMenuShow() => sfxAudioSource.PlayOneShot(sideMenuShow);

    public void PlaySideMenuHide() => sfxAudioSource.PlayOneShot(sideMenuHide);

    /// <summary>Plays the next found-difference clip; consecutive finds step through them and wrap.</summary>
    public void PlaySelectionCorrect()
    {
        sfxAudioSource.PlayOneShot(selectionCorrectArray[currentSelectionCorrectIndex]);
        currentSelectionCorrectIndex++;
        // Wrapping after the step keeps the index valid for the next call: with three clips it
        // runs 0, 1, 2 and is back at 0 once the third has been played.
        if (currentSelectionCorrectIndex >= selectionCorrectArray.Length)
        {
            currentSelectionCorrectIndex = 0;
        }
    }
}

using Tovalen.Engine.Audio;
using Tovalen.Engine.Core;
using Tovalen.Game.Data;

namespace Tovalen.Game.Services;

/// <summary>Plays the short sound effects through one source; the player's switch works through its volume.</summary>
internal sealed class AudioManager : Behaviour
{
    private readonly AudioParts parts;
    private readonly IPlayerSwitches switches;
    private bool sfxOn;

#pragma warning disable IDE1006 // shared names
    public bool isSFXOn => sfxOn;

    public AudioSource sfxAudioSource => parts.Source;

    public int currentSelectionCorrectIndex { get; private set; }

    public AudioClip cheers => parts.Cheers;

    public AudioClip click => parts.Click;

    public AudioClip clockTick => parts.ClockTick;

    public AudioClip extendTime => parts.ExtendTime;

    public AudioClip fail => parts.Fail;

    public AudioClip levelWin => parts.LevelWin;

    public AudioClip selectionHint => parts.SelectionHint;

    public AudioClip selectionWrong => parts.SelectionWrong;

    public AudioClip sideMenuHide => parts.SideMenuHide;

    public AudioClip sideMenuShow => parts.SideMenuShow;

    public IReadOnlyList<AudioClip> selectionCorrectArray => parts.SelectionCorrect;
#pragma warning restore IDE1006

    public AudioManager(AudioParts audioParts, IPlayerSwitches playerSwitches)
    {
        parts = audioParts;
        switches = playerSwitches;
    }

    public void InitProperties()
    {
        sfxOn = switches.GetIsSFXOn();
        sfxAudioSource.Volume = sfxOn ? 1f : 0f;
        currentSelectionCorrectIndex = 0;
    }

    public bool ToggleIsSFXOn()
    {
        sfxOn = !sfxOn;
        sfxAudioSource.Volume = sfxOn ? 1f : 0f;
        switches.SetIsSFXOn(sfxOn);
        switches.SaveLocalData();
        return sfxOn;
    }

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
        var clips = parts.SelectionCorrect;
        sfxAudioSource.PlayOneShot(clips[currentSelectionCorrectIndex]);
        currentSelectionCorrectIndex++;
        if (currentSelectionCorrectIndex >= clips.Count)
        {
            currentSelectionCorrectIndex = 0;
        }
    }
}

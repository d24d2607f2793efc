using Tovalen.Engine.Audio;
using Tovalen.Engine.Core;
using Tovalen.Game.Core;
using Tovalen.Game.Data;

namespace Tovalen.Game.Services;

/// <summary>Plays the short sound effects through one source; the player's switch works through its volume.</summary>
internal sealed class AudioManager : Behaviour
{
    private readonly AudioParts parts;
    // Off until the record is read, as the player's switch is not known before.
    private readonly ObservableValue<bool> sound = new(false);
    private readonly IPlayerSwitches switches;

    /// <summary>The player's sound switch, heard by whatever shows it.</summary>
    public IObservableValue<bool> Sound => sound;

#pragma warning disable IDE1006 // shared names
    public bool isSFXOn => sound.Value;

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
        SetSound(switches.GetIsSFXOn());
        currentSelectionCorrectIndex = 0;
    }

    public bool ToggleIsSFXOn()
    {
        var isOn = !sound.Value;
        switches.SetIsSFXOn(isOn);
        switches.SaveLocalData();
        SetSound(isOn);
        return isOn;
    }

    // The switch works through the one source's volume, so every effect is muted at once.
    private void SetSound(bool isOn)
    {
        sfxAudioSource.Volume = isOn ? 1f : 0f;
        sound.Value = isOn;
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
        // Indexing comes before the wrap check, so the list needs at least one clip. The index
        // moves on even while sound is off.
        sfxAudioSource.PlayOneShot(clips[currentSelectionCorrectIndex]);
        currentSelectionCorrectIndex++;
        // With three clips the index runs 0, 1, 2, then back to 0, staying valid for the next
        // call.
        if (currentSelectionCorrectIndex >= clips.Count)
        {
            currentSelectionCorrectIndex = 0;
        }
    }
}

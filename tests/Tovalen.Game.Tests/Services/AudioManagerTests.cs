/*
 * Checks sound effects through the clips and volumes that the headless audio records. Each test
 * starts from a saved record with effects on or off, so the choice comes from save data as in a
 * normal launch.
 */
using Tovalen.Game.Data;
using Tovalen.Game.Tests.Data;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Services;

public sealed class AudioManagerTests
{
    private static HeadlessHost StartWithRecord(bool sfxOn = true)
    {
        var host = SavedRecordLaunch.Start(new LocalData { isSFXOn = sfxOn });
        host.Game.Audio.InitProperties();
        // Drops whatever was played during the launch, so the tests see only their own clips.
        host.Audio.Clear();
        return host;
    }

    [Fact]
    public void Found_difference_clips_step_in_turn_wrap_and_restart_at_the_first()
    {
        using var host = StartWithRecord();
        var audio = host.Game.Audio;
        var clips = audio.selectionCorrectArray;
        Assert.Equal(3, clips.Count);

        for (var i = 0; i < 5; i++)
        {
            audio.PlaySelectionCorrect();
        }

        audio.ResetSelectionCorrectIndex();
        audio.PlaySelectionCorrect();

        var played = host.Audio.Played.Select(p => p.Clip).ToArray();
        // Five plays over three clips give 0, 1, 2, 0, 1. The sixth would have been clip 2, so
        // hearing clip 0 proves the reset.
        Assert.Equal(new[] { clips[0], clips[1], clips[2], clips[0], clips[1], clips[0] }, played);
    }

    [Fact]
    public void Effects_off_still_start_clips_at_volume_zero_and_on_restores_full_volume()
    {
        using var host = StartWithRecord(sfxOn: false);
        var audio = host.Game.Audio;

        audio.PlayClick();
        audio.PlayFail();
        Assert.False(audio.isSFXOn);
        // Turning effects off mutes clips rather than skipping them, so they are still recorded.
        Assert.All(host.Audio.Played, p => Assert.Equal(0f, p.Volume));
        Assert.Equal(new[] { audio.click, audio.fail }, host.Audio.Played.Select(p => p.Clip));

        Assert.True(audio.ToggleIsSFXOn());
        audio.PlayClick();
        Assert.Equal(1f, host.Audio.Played[^1].Volume);
    }

    [Fact]
    public void Toggling_effects_saves_the_choice_to_the_save_file()
    {
        using var host = StartWithRecord();

        host.Game.Audio.ToggleIsSFXOn();

        // The file is read straight after the toggle, so the choice must be written before that
        // call returns.
        var text = File.ReadAllText(host.Game.Main.paths.LOCAL_DATA_FILE_PATH);
        Assert.Contains("\"isSFXOn\":false", text);
        Assert.False(host.Game.Data.GetIsSFXOn());
    }
}

namespace Tovalen.Game.Data;

/// <summary>The player's sound, haptics, motion and marker switches as the player record keeps them, and the save that makes a change stick.</summary>
internal interface IPlayerSwitches
{
    bool GetIsSFXOn();

    void SetIsSFXOn(bool isSFXOn);

    bool GetIsVibrationOn();

    void SetIsVibrationOn(bool isVibrationOn);

    bool GetIsReducedMotionOn();

    void SetIsReducedMotionOn(bool isReducedMotionOn);

    bool GetIsBoldMarkersOn();

    void SetIsBoldMarkersOn(bool isBoldMarkersOn);

    bool SaveLocalData();
}

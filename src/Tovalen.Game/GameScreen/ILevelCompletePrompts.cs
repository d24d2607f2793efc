namespace Tovalen.Game.GameScreen;

/// <summary>The app flow's prompts offered over the level-complete screen.</summary>
internal interface ILevelCompletePrompts
{
    /// <summary>True when the rate-app dialog was shown.</summary>
    bool ShowRateAppDialogIfAllowed();

    /// <summary>True when the sign-in dialog was shown.</summary>
    bool ShowSignInDialogIfAllowed();
}

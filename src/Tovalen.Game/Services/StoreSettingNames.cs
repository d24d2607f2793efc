namespace Tovalen.Game.Services;

/// <summary>Names of the build settings that hold store pages.</summary>
internal static class StoreSettingNames
{
    /// <summary>Name of the build setting holding the iOS store page.</summary>
    public const string APPLE_APP_STORE_URL = "APPLE_APP_STORE_URL";
}

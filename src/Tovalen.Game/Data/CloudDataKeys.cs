namespace Tovalen.Game.Data;

/// <summary>Member names and values of the cloud copy of the player record.</summary>
internal static class CloudDataKeys
{
    public const string DB_KEY_USER_ID = "usrID";
    public const string DB_KEY_APP_ID = "appID";
    public const string DB_KEY_AUTH_P = "authP";
    public const string DB_KEY_LEVEL_NUM = "idx";
    public const string DB_KEY_HINTS = "hints";
    /// <summary>Calm mode, true or false; a newer member that older games neither send nor read.</summary>
    public const string DB_KEY_CALM_MODE = "calm";
    public const string DB_KEY_LAST_UPDATE_TIME = "lastUpdatedtime";
    public const string DB_VALUE_APP_ID = "tovalen";
    public const string AUTH_P_FACEBOOK = "fb";
    public const string AUTH_P_GOOGLE = "g";
    public const string AUTH_P_APPLE = "a";
}

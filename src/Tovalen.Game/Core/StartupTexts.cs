namespace Tovalen.Game.Core;

/// <summary>The start-up's own texts: the slow-step alerts and the splash status lines.</summary>
internal static class StartupTexts
{
    public const string SLOW_CLOUD_PROGRESS = "Process (retrieve cloud progress) is taking unusually long. If game never loads, try restarting the app. If issue persists, contact support.";
    public const string SLOW_FIREBASE_PREFIX = "Process (firebase ";
    public const string SLOW_FIREBASE_SUFFIX = " initialization) is taking unusually long. If game never loads, try restarting the app. If issue persists, contact support.";
    public const string SLOW_MAX = "Process (max initialization) is taking unusually long. If game never loads, try restarting the app. If issue persists, contact support.";
    public const string COLD_AD = "watch an ad while the app loads...";
    public const string OK = "OK";
    public const string NEW_PLAYER_EVENT = "new_player";
    public const string COHORT_PARAMETER = "cohort_number";

    public const string STARTUP_FAILED_TITLE = "Error";

    /// <summary>The start-up itself failed: the game cannot go on, so the player hears it (the log has the details).</summary>
    public const string STARTUP_FAILED_MESSAGE = "Tovalen could not finish starting. Try restarting the app. If issue persists, contact support.";

    /// <summary>The firebase alert, naming the part still missing ("remoteconfig", "messaging" or nothing).</summary>
    public static string SlowFirebase(string missingComponent) => SLOW_FIREBASE_PREFIX + missingComponent + SLOW_FIREBASE_SUFFIX;
}

namespace Tovalen.Game.Services;

/// <summary>
/// Data-processing options for the audience network's settings class. There is no Android library on a
/// desktop, so the calls are recorded and do nothing else.
/// </summary>
internal sealed class FBAdSettings
{
    private readonly List<string> calls = new();

    /// <summary>Each call as "method(arguments)", in order.</summary>
    public IReadOnlyList<string> RecordedCalls => calls;

    public void SetDataProcessingOptions(string[] dataProcessingOptions)
        => calls.Add($"setDataProcessingOptions([{string.Join(",", dataProcessingOptions)}])");

    public void SetDataProcessingOptions(string[] dataProcessingOptions, int country, int state)
        => calls.Add($"setDataProcessingOptions([{string.Join(",", dataProcessingOptions)}],{country},{state})");

    /// <summary>Does nothing outside iOS; recorded like the others.</summary>
    public void SetAdvertiserTrackingEnabled(bool advertiserTrackingEnabled)
        => calls.Add($"setAdvertiserTrackingEnabled({(advertiserTrackingEnabled ? "true" : "false")})");
}

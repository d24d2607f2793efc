/*
 * Returns already completed or failed tasks for the review request and launch, chosen by two
 * switches.
 */
using Tovalen.Game.Host;

namespace Tovalen.Platform.Headless;

/// <summary>A review service whose request and launch succeed or fail as a test says.</summary>
public sealed class ScriptedReviewService : IReviewService
{
    /// <summary>
    /// Starts false, so the request fails until a test sets this.
    /// </summary>
    public bool RequestSucceeds { get; set; }

    public bool LaunchSucceeds { get; set; } = true;

    public int Launches { get; private set; }

    public Task<object> RequestReviewFlowAsync()
        => RequestSucceeds ? Task.FromResult<object>("review-info") : Task.FromException<object>(new InvalidOperationException("Review flow refused."));

    public Task LaunchReviewFlowAsync(object reviewInfo)
    {
        // Counted before the outcome is chosen, so a failed launch counts too.
        Launches++;
        return LaunchSucceeds ? Task.CompletedTask : Task.FromException(new InvalidOperationException("Review launch failed."));
    }
}

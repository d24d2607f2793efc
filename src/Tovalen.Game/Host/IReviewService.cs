namespace Tovalen.Game.Host;

/// <summary>An in-app review service: a request for a review flow, then its launch. Failures throw.</summary>
public interface IReviewService
{
    Task<object> RequestReviewFlowAsync();

    Task LaunchReviewFlowAsync(object reviewInfo);
}

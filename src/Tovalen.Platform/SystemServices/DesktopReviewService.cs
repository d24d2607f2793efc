using Tovalen.Game.Host;

namespace Tovalen.Platform.SystemServices;

/// <summary>
/// Desktops have no in-app review sheet: both calls fail with <see cref="NotSupportedException"/>, so the game
/// falls back to opening the store page.
/// </summary>
public sealed class DesktopReviewService : IReviewService
{
    public const string MESSAGE = "A desktop has no in-app review service; open the store page instead.";

    public Task<object> RequestReviewFlowAsync() => Task.FromException<object>(new NotSupportedException(MESSAGE));

    public Task LaunchReviewFlowAsync(object reviewInfo) => Task.FromException(new NotSupportedException(MESSAGE));
}

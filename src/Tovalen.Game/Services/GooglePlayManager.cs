/*
 * Runs a two-step review prompt as a routine: request a review flow, then launch it with the
 * object the request produced. The routine yields on each step's task, and a step that throws,
 * faults or is cancelled leads to the store page. No result reaches the caller.
 */
using Tovalen.Engine.Routines;
using System.Collections;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Game.Core;
using Tovalen.Game.Host;

namespace Tovalen.Game.Services;

/// <summary>Asks the platform's in-app review service for a rating, falling back to the store page.</summary>
internal sealed class GooglePlayManager : Behaviour
{
    private readonly IReviewService reviewManager;
    private readonly IUrlOpener urls;
    private readonly ILog log;
    private readonly DeviceInfo deviceInfo;
    private readonly BuildSettings settings;

    public GooglePlayManager(IReviewService review, IUrlOpener urlOpener, ILog gameLog, DeviceInfo device, BuildSettings buildSettings)
    {
        reviewManager = review;
        urls = urlOpener;
        log = gameLog;
        deviceInfo = device;
        settings = buildSettings;
    }

    public void ShowAndroidInAppReviewDialog() => StartRoutine(StartAndroidInAppReview());

    /// <summary>The store page: the market address on Android, the store page setting elsewhere.</summary>
    public string GetStorePageUrl() => Helper.GetPlatformName() == "Android"
        ? "market://details?id=" + deviceInfo.ApplicationId
        : settings["STORE_PAGE_URL"];

    public IEnumerator StartAndroidInAppReview()
    {
        Task<object> request;
        try
        {
            request = reviewManager.RequestReviewFlowAsync();
        }
        catch (Exception e)
        {
            // A throw from the call itself becomes a faulted task, so one check after the yield
            // covers early and late failures. The yield stays outside because C# forbids it in a
            // try block with a catch.
            request = Task.FromException<object>(e);
        }

        yield return request;
        if (!request.IsCompletedSuccessfully)
        {
            OpenStorePage(request.Exception);
            // Stops here because the launch needs the request's result.
            yield break;
        }

        Task launch;
        try
        {
            launch = reviewManager.LaunchReviewFlowAsync(request.ResultOnceFinished());
        }
        catch (Exception e)
        {
            launch = Task.FromException(e);
        }

        yield return launch;
        if (!launch.IsCompletedSuccessfully)
        {
            OpenStorePage(launch.Exception);
        }
    }

    private void OpenStorePage(Exception? reason)
    {
        // GetBaseException unwraps the task's AggregateException to show the root cause. A
        // cancelled task has a null Exception, so the parentheses are then empty.
        log.Info($"In-app review unavailable ({reason?.GetBaseException().Message}); opening the store page.");
        urls.Open(GetStorePageUrl());
    }
}

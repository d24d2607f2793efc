using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.RateLimiting;
using OpenTelemetry.Metrics;
using Tovalen.Server.Storage;

namespace Tovalen.Server.Operations;

/// <summary>
/// What an operator runs the nodes with: liveness and readiness for the balancer, a drain before the stop, the
/// metrics in Prometheus's text form, and the log's format.
/// </summary>
public static class OperationsSetup
{
    public const string LIVE_PATH = "/health/live";
    public const string READY_PATH = "/health/ready";
    public const string METRICS_PATH = "/metrics";

    public static void AddOperations(this WebApplicationBuilder builder, ServerSettings settings)
    {
        if (settings.LogFormat == ServerSettings.JSON_LOG)
        {
            // One JSON object per entry, with the message template's fields as properties, for a log collector.
            builder.Logging.AddJsonConsole(json => json.IncludeScopes = false);
        }

        var services = builder.Services;
        services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(settings.ShutdownDrainSeconds + settings.ShutdownTimeoutSeconds));
        services.Configure<ForwardedHeadersOptions>(forwarded =>
        {
            forwarded.ForwardedHeaders = ForwardedHeaders.XForwardedFor;
            forwarded.KnownIPNetworks.Clear();
            forwarded.KnownProxies.Clear();
            foreach (var proxy in settings.TrustedProxyAddresses())
            {
                forwarded.KnownProxies.Add(proxy);
            }

            // The balancer adds the one address it saw; what the client wrote before it is not believed.
            forwarded.ForwardLimit = 1;
        });
        services.AddSingleton<ServerMetrics>();
        services.AddSingleton<Readiness>();
        services.AddHostedService<ShutdownDrain>();
        services.AddOpenTelemetry().WithMetrics(metrics => metrics
            .AddMeter("Microsoft.AspNetCore.Hosting", "Microsoft.AspNetCore.Server.Kestrel", ServerMetrics.METER_NAME)
            .AddView("http.server.request.duration", new ExplicitBucketHistogramConfiguration
            {
                // Finer at the low end than the framework's, where a cloud save's answer lives.
                Boundaries = [0.001, 0.0025, 0.005, 0.0075, 0.01, 0.015, 0.02, 0.03, 0.05, 0.1, 0.25, 0.5, 1, 2.5, 5, 10],
            })
            .AddPrometheusExporter(prometheus => prometheus.ScrapeResponseCacheDurationMilliseconds = 0));
    }

    /// <summary>Before the rate limiter: the client's address from a trusted balancer's header, when one is configured.</summary>
    public static void UseForwardedClients(this WebApplication app, ServerSettings settings)
    {
        if (settings.TrustedProxyAddresses().Count > 0)
        {
            app.UseForwardedHeaders();
        }
    }

    public static void MapOperations(this WebApplication app)
    {
        app.MapGet(LIVE_PATH, () => TypedResults.Text("ok", "text/plain")).DisableRateLimiting();
        app.MapGet(READY_PATH, async (Readiness readiness, ITovalenStore store, CancellationToken cancellationToken) =>
            {
                if (readiness.IsDraining)
                {
                    return TypedResults.Text("stopping", "text/plain", statusCode: StatusCodes.Status503ServiceUnavailable);
                }

                // A balancer checks every second or two: a database that takes longer counts as not answering.
                using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
                patience.CancelAfter(READY_STORE_PATIENCE);
                bool reachable;
                try
                {
                    reachable = await store.IsReachableAsync(patience.Token);
                }
                catch (OperationCanceledException) when (!cancellationToken.IsCancellationRequested)
                {
                    reachable = false;
                }

                return reachable
                    ? TypedResults.Text("ready", "text/plain")
                    : TypedResults.Text("the store does not answer", "text/plain", statusCode: StatusCodes.Status503ServiceUnavailable);
            })
            .DisableRateLimiting();

        var settings = app.Services.GetRequiredService<ServerSettings>();
        app.MapPrometheusScrapingEndpoint(METRICS_PATH, meterProvider: null, configureBranchedPipeline: branch => branch.Use(async (context, next) =>
        {
            // The counts are the operator's: a scraper elsewhere is let in by a setting, never by default.
            var caller = context.Connection.RemoteIpAddress;
            if (!settings.MetricsFromAnyAddress && (caller == null || !System.Net.IPAddress.IsLoopback(caller)))
            {
                context.Response.StatusCode = StatusCodes.Status404NotFound;
                return;
            }

            await next(context);
        }), optionsName: null).DisableRateLimiting();
    }

    private static readonly TimeSpan READY_STORE_PATIENCE = TimeSpan.FromSeconds(2);
}

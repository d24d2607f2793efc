using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Tovalen.Server.Hosting;

/// <summary>Puts the connection limits on Kestrel: the guard on every endpoint, and the idle deadlines.</summary>
internal static class ConnectionHosting
{
    public static void AddConnectionLimits(this WebApplicationBuilder builder, ServerSettings settings)
    {
        var limits = ConnectionLimits.From(settings, FileLimit.Read());
        builder.Services.AddSingleton(limits);
        builder.Services.AddSingleton<ConnectionGuard>();
        builder.WebHost.ConfigureKestrel(kestrel => Apply(kestrel, limits));

        // The guard reports refusals itself, summed up; Kestrel would write one warning per refused connection.
        builder.Logging.AddFilter("Microsoft.AspNetCore.Server.Kestrel.Connections", LogLevel.Error);
    }

    private static void Apply(KestrelServerOptions kestrel, ConnectionLimits limits)
    {
        // A connection that sends no request line and headers within this is closed, on its first request and between requests.
        kestrel.Limits.KeepAliveTimeout = limits.Idle;
        kestrel.Limits.RequestHeadersTimeout = limits.Idle;
        kestrel.ConfigureEndpointDefaults(listen => listen.Use(next => listen.ApplicationServices.GetRequiredService<ConnectionGuard>().Wrap(next)));
    }
}

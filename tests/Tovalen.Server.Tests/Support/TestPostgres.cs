using Npgsql;

namespace Tovalen.Server.Tests.Support;

/// <summary>
/// The PostgreSQL the tests use, named by TOVALEN_TEST_POSTGRES (a connection string for a role that may
/// create schemas). Each test gets a schema of its own, dropped afterwards. Without the variable the
/// PostgreSQL cases are skipped with a message saying how to run them, except in CI (CI=true), where they
/// run and fail: CI must never pass without having tested PostgreSQL.
/// </summary>
public static class TestPostgres
{
    public const string VARIABLE = "TOVALEN_TEST_POSTGRES";

    public static string? ConnectionString => Environment.GetEnvironmentVariable(VARIABLE) is { Length: > 0 } value ? value : null;

    public static bool IsCi => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    /// <summary>Why the PostgreSQL cases are skipped, or null when they run.</summary>
    public static string? SkipReason => ConnectionString != null || IsCi
        ? null
        : $"PostgreSQL not configured: set {VARIABLE} to a connection string (for example \"Host=127.0.0.1;Username=tovalen;Password=tovalen;Database=tovalen_test\") to run these; .ci/run starts one.";

    /// <summary>A new, empty schema; the connection string it gives searches only that schema.</summary>
    public static async Task<TestSchema> CreateSchemaAsync()
    {
        var baseString = ConnectionString
            ?? throw new InvalidOperationException($"{VARIABLE} is not set, but CI=true: .ci/run must start PostgreSQL and export {VARIABLE} before the tests.");
        var name = "t_" + Guid.NewGuid().ToString("N");
        await using (var connection = new NpgsqlConnection(baseString))
        {
            await connection.OpenAsync();
            await using var command = new NpgsqlCommand($"CREATE SCHEMA \"{name}\"", connection);
            await command.ExecuteNonQueryAsync();
        }

        var scoped = new NpgsqlConnectionStringBuilder(baseString) { SearchPath = name }.ToString();
        return new TestSchema(baseString, name, scoped);
    }
}

/// <summary>One test's schema; disposing drops it with everything in it.</summary>
public sealed class TestSchema(string baseConnectionString, string name, string connectionString) : IAsyncDisposable
{
    public string ConnectionString { get; } = connectionString;

    public async ValueTask DisposeAsync()
    {
        NpgsqlConnection.ClearAllPools();
        await using var connection = new NpgsqlConnection(baseConnectionString);
        await connection.OpenAsync();
        await using var command = new NpgsqlCommand($"DROP SCHEMA IF EXISTS \"{name}\" CASCADE", connection);
        await command.ExecuteNonQueryAsync();
    }
}

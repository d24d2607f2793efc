using System.Reflection;
using Xunit.Sdk;

namespace Tovalen.Server.Tests.Support;

public enum StoreKind
{
    Sqlite,
    Postgres,
}

/// <summary>The SQLite case of a theory that runs against both stores.</summary>
public sealed class SqliteDataAttribute : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[StoreKind.Sqlite]];
}

/// <summary>The PostgreSQL case: skipped, with the reason, where no PostgreSQL is configured (see <see cref="TestPostgres"/>).</summary>
public sealed class PostgresDataAttribute : DataAttribute
{
    public PostgresDataAttribute()
    {
        Skip = TestPostgres.SkipReason!;
    }

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[StoreKind.Postgres]];
}

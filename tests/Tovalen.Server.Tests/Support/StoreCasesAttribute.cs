using System.Reflection;
using Xunit.Sdk;

namespace Tovalen.Server.Tests.Support;

/// <summary>A table of cases (a static member of the test class) run on one store, the kind put first in each row.</summary>
public abstract class StoreCasesAttribute(StoreKind kind, string memberName) : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod)
    {
        var member = testMethod.DeclaringType!.GetProperty(memberName, BindingFlags.Public | BindingFlags.Static)
            ?? throw new ArgumentException($"{testMethod.DeclaringType.Name} has no public static {memberName}.");
        foreach (var row in (IEnumerable<object[]>)member.GetValue(null)!)
        {
            yield return [kind, .. row];
        }
    }
}

/// <summary>The cases on SQLite.</summary>
public sealed class SqliteCasesAttribute(string memberName) : StoreCasesAttribute(StoreKind.Sqlite, memberName);

/// <summary>The cases on PostgreSQL: skipped, with the reason, where no PostgreSQL is configured.</summary>
public sealed class PostgresCasesAttribute : StoreCasesAttribute
{
    public PostgresCasesAttribute(string memberName)
        : base(StoreKind.Postgres, memberName)
    {
        Skip = TestPostgres.SkipReason!;
    }
}

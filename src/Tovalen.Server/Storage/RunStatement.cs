namespace Tovalen.Server.Storage;

/// <summary>A statement both databases read alike, such as filling a new column from the old ones.</summary>
public sealed record RunStatement(string Sql) : SchemaChange
{
    public override string ToSql(SqlDialect dialect) => Sql;
}

namespace Tovalen.Server.Storage;

/// <summary>One column of a table in the schema description.</summary>
public sealed record SchemaColumn(string Name, ColumnType Type, bool Nullable = false)
{
    public string ToSql(SqlDialect dialect) => $"{Name} {dialect.TypeOf(Type)} {(Nullable ? "NULL" : "NOT NULL")}";
}

namespace Tovalen.Server.Storage;

/// <summary>A column added to a table that already holds rows, so it is always nullable.</summary>
public sealed record AddColumn(string Table, SchemaColumn Column) : SchemaChange
{
    public override string ToSql(SqlDialect dialect) => $"ALTER TABLE {Table} ADD COLUMN {(Column with { Nullable = true }).ToSql(dialect)}";
}

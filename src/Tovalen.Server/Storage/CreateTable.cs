namespace Tovalen.Server.Storage;

/// <summary>A new table with its columns and primary key.</summary>
public sealed record CreateTable(SchemaTable Table) : SchemaChange
{
    public override string ToSql(SqlDialect dialect)
        => $"CREATE TABLE {Table.Name} (\n    {string.Join(",\n    ", Table.Columns.Select(c => c.ToSql(dialect)))},\n    PRIMARY KEY ({string.Join(", ", Table.Key)})\n)";
}

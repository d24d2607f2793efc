namespace Tovalen.Server.Storage;

/// <summary>What one database calls the schema's column types; the rest of the store's SQL is shared.</summary>
public sealed record SqlDialect(string Name, string TextType, string WholeType, string BytesType)
{
    public static readonly SqlDialect SQLITE = new("SQLite", "TEXT", "INTEGER", "BLOB");
    public static readonly SqlDialect POSTGRES = new("PostgreSQL", "TEXT", "BIGINT", "BYTEA");

    public string TypeOf(ColumnType type) => type switch
    {
        ColumnType.Text => TextType,
        ColumnType.Whole => WholeType,
        ColumnType.Bytes => BytesType,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}

namespace Tovalen.Server.Storage;

/// <summary>One change a schema step makes, written out for one database.</summary>
public abstract record SchemaChange
{
    public abstract string ToSql(SqlDialect dialect);
}

namespace Tovalen.Server.Storage;

/// <summary>A table of the schema description: its columns in order and its primary key.</summary>
public sealed record SchemaTable(string Name, IReadOnlyList<SchemaColumn> Columns, IReadOnlyList<string> Key);

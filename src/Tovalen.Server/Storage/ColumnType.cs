namespace Tovalen.Server.Storage;

/// <summary>What a column holds; each database names it in its own way (<see cref="SqlDialect"/>).</summary>
public enum ColumnType
{
    Text,

    /// <summary>A signed 64-bit whole number.</summary>
    Whole,

    /// <summary>Raw bytes (a pack's chunk).</summary>
    Bytes,
}

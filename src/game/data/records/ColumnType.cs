namespace Tessik.Game.Data;

/// <summary>The type that a column is declared with in the schema.</summary>
public enum ColumnType
{
    INTEGER,
    REAL,
    TEXT,
    BLOB,
    NULL,
}

namespace Tessik.Game.Data;

/// <summary>A database file could not be opened, read or written.</summary>
public class SqliteException(string message) : Exception(message);

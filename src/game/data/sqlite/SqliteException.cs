namespace Tessik.Game.Data;

/// <summary>A database file could not be opened, read or written.</summary>
public class SqliteException(string message) : Exception(message)
{
    private const int Corrupt = 11, Full = 13, NotADatabase = 26;

    /// <summary>The failure that the library reported, said as a player would need to hear it when it is not a fault of ours.</summary>
    public static SqliteException FromLibrary(int code, string text) => (code & 0xFF) switch
    {
        Full => new SqliteException("the disk is full"),
        Corrupt or NotADatabase => new SqliteException($"it is damaged ({text})"),
        _ => new SqliteException(text),
    };
}

using SQLitePCL;

namespace Tessik.Game.Data;

/// <summary>
/// The working copy of one database file in the data folder. A connection lives for a single query or batch, and is
/// closed again even when that fails, unless the handle is held: then one connection and one transaction serve every call
/// until the hold ends.
/// </summary>
public partial class SqliteDatabase
{
    public const int SQLITE_OK = 0, SQLITE_ROW = 100, SQLITE_DONE = 101;
    public const int SQLITE_INTEGER = 1, SQLITE_FLOAT = 2, SQLITE_TEXT = 3, SQLITE_BLOB = 4, SQLITE_NULL = 5;

    /// <summary>False when the file could not be put in place. Queries then give null and writes do nothing.</summary>
    public readonly bool CanExQuery;
    public readonly string pathDB;

    private sqlite3? _connection;
    private bool isHeld;

    static SqliteDatabase() => Batteries_V2.Init();

    public SqliteDatabase(string dbName)
    {
        pathDB = Path.Combine(Platform.DataFolder, dbName);
        CanExQuery = PutInPlace(dbName);
    }

    public bool IsConnectionOpen => _connection != null;

    private sqlite3 Connection => _connection ?? throw new SqliteException("SQLite database is not open.");

    public void Open() => Open(pathDB);

    public void Open(string path)
    {
        if (IsConnectionOpen)
            throw new SqliteException("There is already an open connection");
        if (raw.sqlite3_open(path, out _connection) != SQLITE_OK)
        {
            Close();
            throw new SqliteException("Could not open database file: " + path);
        }

        // The rollback journal, which a file that another program left in write-ahead mode comes back to, its last changes
        // kept: only in that mode does a change reach the file whole at its commit. The extra flush is of the folder once
        // the journal is gone, which is the moment of the commit: without it a power cut could bring the journal back and
        // undo a change that the game took as saved.
        if (raw.sqlite3_exec(_connection, "PRAGMA journal_mode=DELETE; PRAGMA synchronous=EXTRA;") != SQLITE_OK)
        {
            var cause = LastError();
            Close();
            throw cause;
        }
    }

    public void Close()
    {
        _connection?.Dispose();
        _connection = null;
    }

    public sqlite3_stmt Prepare(string query) =>
        raw.sqlite3_prepare_v2(Connection, query, out var statement) == SQLITE_OK ? statement : throw LastError();

    /// <summary>Releases a statement. An error met while stepping through its rows surfaces here.</summary>
    public void Finalize(sqlite3_stmt statement)
    {
        if (raw.sqlite3_finalize(statement) != SQLITE_OK)
            throw LastError();
    }

    public DataTable? ExecuteQuery(string query)
    {
        DataTable? table = null;
        WhileOpen(() => table = Read(query));
        return table;
    }

    /// <summary>Runs a query that also sees the tables of the working copy named <paramref name="attchDb"/>.</summary>
    public DataTable? ExecuteQuery(string query, string attchDb, string DbNickName)
    {
        // A file cannot be attached inside a transaction, and this one would be left attached for the rest of the hold.
        if (isHeld)
            throw new SqliteException("A file cannot be attached while the save is held for one write.");
        DataTable? table = null;
        WhileOpen(() =>
        {
            StepOnce($"ATTACH DATABASE {SqlText.Quote(Path.Combine(Platform.DataFolder, attchDb))} AS {DbNickName}");
            StepOnce("begin transaction;");
            table = Read(query);
        });
        return table;
    }

    /// <summary>Runs a script in one transaction: if any part of it fails, the file stays as it was.</summary>
    public void BatchExecuteScript(string? script)
    {
        if (string.IsNullOrEmpty(script))
            return;

        WhileOpen(() =>
        {
            if (isHeld)
            {
                RunWithinHold(script);
                return;
            }
            Execute("BEGIN TRANSACTION;");
            Execute(script);
            Execute("END TRANSACTION;");
        });
    }

    /// <summary>
    /// From now on every call shares one connection and one transaction, opened at the first call. Nothing reaches the
    /// file until <see cref="Release"/> commits it.
    /// </summary>
    public void Hold() => isHeld = true;

    /// <summary>Ends the hold: commits what was done in it, or with false drops all of it. A failed commit drops it too.</summary>
    public void Release(bool commit)
    {
        if (!isHeld)
            return;
        isHeld = false;
        try
        {
            if (commit && IsConnectionOpen)
                Execute("COMMIT;");
        }
        finally
        {
            // Closing a connection whose transaction is still open rolls it back.
            Close();
        }
    }

    public void ExecuteNonQuery(string query) => WhileOpen(() => StepOnce(query));

    /// <summary>Runs a script statement by statement, without a transaction. It splits at every semicolon.</summary>
    public void ExecuteScript(string script)
    {
        foreach (var statement in script.Split(';').Where(piece => !string.IsNullOrWhiteSpace(piece)))
            ExecuteNonQuery(statement);
    }

    private void WhileOpen(Action work)
    {
        if (!CanExQuery)
        {
            Log.Info("ERROR: Can't execute the query, verify DB origin file");
            return;
        }

        if (isHeld)
        {
            WithinHold(work);
            return;
        }

        Open();
        try
        {
            work();
        }
        finally
        {
            Close();
        }
    }

    private void WithinHold(Action work)
    {
        if (!IsConnectionOpen)
        {
            Open();
            Execute("BEGIN TRANSACTION;");
        }
        work();
    }

    // A savepoint keeps a failed script from leaving half its statements in the held transaction.
    private void RunWithinHold(string script)
    {
        Execute("SAVEPOINT batch;");
        try
        {
            Execute(script);
        }
        catch (SqliteException)
        {
            raw.sqlite3_exec(Connection, "ROLLBACK TO batch; RELEASE batch;");
            throw;
        }
        Execute("RELEASE batch;");
    }

    private void Execute(string script)
    {
        if (raw.sqlite3_exec(Connection, script) is not (SQLITE_OK or SQLITE_ROW or SQLITE_DONE))
            throw LastError();
    }

    private void StepOnce(string query)
    {
        using var statement = Prepare(query);
        if (raw.sqlite3_step(statement) != SQLITE_DONE)
            throw new SqliteException("Could not execute SQL statement.");
        Finalize(statement);
    }

    private DataTable Read(string query) => Read(Connection, query);

    /// <summary>The rows of a query on any open connection, such as one to a database made in memory.</summary>
    internal static DataTable Read(sqlite3 connection, string query)
    {
        if (raw.sqlite3_prepare_v2(connection, query, out var statement) != SQLITE_OK)
            throw LastError(connection);
        using (statement)
        {
            var columns = Enumerable.Range(0, raw.sqlite3_column_count(statement));
            var table = new DataTable();
            table.Columns.AddRange(columns.Select(column => raw.sqlite3_column_name(statement, column).utf8_to_string()));
            while (raw.sqlite3_step(statement) == SQLITE_ROW)
                table.AddRow([.. columns.Select(column => Cell(statement, column))]);
            if (raw.sqlite3_finalize(statement) != SQLITE_OK)
                throw LastError(connection);
            return table;
        }
    }

    private static object? Cell(sqlite3_stmt statement, int column) => raw.sqlite3_column_type(statement, column) switch
    {
        SQLITE_INTEGER => Integer(raw.sqlite3_column_int64(statement, column)),
        SQLITE_FLOAT => raw.sqlite3_column_double(statement, column),
        SQLITE_TEXT => raw.sqlite3_column_text(statement, column).utf8_to_string(),
        SQLITE_BLOB => raw.sqlite3_column_blob(statement, column).ToArray(),
        _ => null,
    };

    // Numbers come as 32-bit integers, as the records hold them, unless they need more.
    private static object Integer(long value) => value is >= int.MinValue and <= int.MaxValue ? (object)(int)value : value;

    private SqliteException LastError() => LastError(Connection);

    private static SqliteException LastError(sqlite3 connection) =>
        SqliteException.FromLibrary(raw.sqlite3_extended_errcode(connection), raw.sqlite3_errmsg(connection).utf8_to_string());
}

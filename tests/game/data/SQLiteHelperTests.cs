/*
 * Pins the exact SQL text that the helper builds by joining names and values without quoting them.
 */
using static Tessik.Game.Data.SQLiteHelper;

namespace Tessik.Tests.Data;

public sealed class SQLiteHelperTests
{
    [Fact]
    public void Fragments_are_joined_as_they_are()
    {
        // A text value has to bring its own quotes, as 'q' does here.
        var (values, wheres) = (CreateKeyValuePairs("x", "1", "y", "'q'"), CreateKeyValuePairs("id", "5", "z", "0"));
        Assert.Equal("INSERT INTO t(x,y) VALUES(1,'q');", SQLInsert("t", values));
        Assert.Equal("SELECT a,b FROM t ;", SQLSelect("t", CreateStringList("a", "b")));
        Assert.Equal("SELECT * FROM t WHERE id=5 AND z=0;", SQLSelect("t", wheres));
        Assert.Equal("UPDATE t SET x=1,y='q' WHERE id=5 AND z=0;", SQLUpdate("t", values, wheres));
    }
}

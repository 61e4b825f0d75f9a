/*
 * Breaks two type cells of the static database by script and checks that DesignValues.Require
 * throws one ContentException listing both.
 */
namespace Tessik.Tests.Data;

public class DesignValueTests : EngineTest
{
    [Fact]
    public void A_text_that_names_no_member_is_refused_at_its_row_and_column_before_anything_reads_it()
    {
        // With no faults beforehand, the two below can only come from the updates.
        Assert.Empty(DesignValues.Faults());
        LocalDataDAO.ExecuteScripts("update st_map set type = 'Clera' where id = 3; update st_enemy set type = '' where id = 14;",
            DataBaseName.staticdb);

        var refusal = Assert.Throws<ContentException>(DesignValues.Require);

        // Sorted by text, so st_enemy precedes st_map whatever order the faults were found in.
        Assert.Equal(
        [
            "design table st_enemy, row 14, column type: \"\" is none of Nothing, Normal, Large",
            "design table st_map, row 3, column type: \"Clera\" is none of Nothing, Escape, Clear, Destroy, Boss, Vertical, " +
                "VerticalBoss, ForceMoving",
        ], refusal.Faults.Order());
    }
}

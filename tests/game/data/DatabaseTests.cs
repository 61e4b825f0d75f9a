using System.Globalization;

namespace Tessik.Tests.Data;

public class DatabaseTests : EngineTest
{
    private string Save => Path.Combine(DataFolder, LocalDataBase.DynamicFile);

    private const string Rebuilt = "alter table dy_map rename to old; create table dy_map ";
    private const string Refilled = "; insert into dy_map (id, star) select id, star from old; drop table old;";

    /// <summary>Makes the save one of the versions before the stamp, which kept the gift's time only in the preferences.</summary>
    private const string Earlier = "alter table playerinfo drop column freetime; pragma user_version = 0;";

    /// <summary>The save with the same tables and rows, in a file that keeps its texts in UTF-16.</summary>
    private const string InUtf16 = "the same save in UTF-16le";

    private string Design => Path.Combine(DataFolder, LocalDataBase.StaticFile);

    private static object? Stamp() => LocalDataDAO.GetDBOneData("pragma user_version", DataBaseName.dynamicdb)!["user_version"];

    [Fact]
    public void A_second_run_keeps_the_save_and_renews_the_design_tables()
    {
        Assert.Null(SaveCheck.FindProblem());
        Assert.Equal(1, Stamp());
        var player = LocalDataService.GetPlayerInfo();
        (player.coin, player.music, player.resolution) = (77, false, "x'; drop table dy_map; --");
        LocalDataService.UpdatePlayerInfo(player);
        File.WriteAllText(Design, "stale");

        Restart();

        Assert.Equivalent(player, LocalDataService.GetPlayerInfo());
        Assert.Equal(1, LocalDataService.GetLastDyMap().id);
        Assert.Equal(Game_Type_Enum.Escape, LocalDataService.GetStMapById(1).gameType);
    }

    [Fact]
    public void Inserts_take_the_next_id_except_ammunition_which_keeps_its_guns()
    {
        LocalDataService.InsertDyMap(new DyMap { id = 12, star = 2 });
        LocalDataService.InsertDyBullet(new DyBullet { id = 70, count = 5 });

        Assert.Equivalent(new DyMap { id = 2, star = 2 }, LocalDataService.GetLastDyMap());
        Assert.Null(LocalDataService.GetDyMapById(12));
        Assert.Equal(5, LocalDataService.GetDyBulletById(70)!.count);
    }

    [Fact]
    public void Statements_do_not_depend_on_the_culture()
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
        var assignments = LocalDataDAO.GetUpdateKV(new DyRole { unlock = true, def = -1f / 3 });
        CultureInfo.CurrentCulture = usual;

        Assert.Contains("unlock='True',level='0',exp='0',hp='0',def='-0.3333333'", assignments);
        DyGun[] guns = [new() { id = 4, stgun_id = 3, level = 1 }, new() { id = 9, stgun_id = 7, level = 1 }];
        Assert.Equal(
            "insert into dy_gun(stgun_id,level,exp) values('3','1','0'),('7','1','0');", LocalDataDAO.GetObjectsInsertSQL(guns));
        Assert.Equal("delete from dy_gun where id in ('4','9');", LocalDataDAO.GetObjectsDeleteSQL(guns));
    }

    [Fact]
    public void A_number_too_large_for_its_field_reads_as_the_largest_and_stays_as_it_is_stored()
    {
        LocalDataDAO.ExecuteScripts($"update playerinfo set coin = {long.MaxValue}, diamond = {long.MinValue};", DataBaseName.dynamicdb);

        var player = LocalDataService.GetPlayerInfo();

        Assert.Equal((int.MaxValue, int.MinValue), (player.coin, player.diamond));
        Assert.Equal(long.MaxValue, LocalDataDAO.GetDBOneData("select coin from playerinfo", DataBaseName.dynamicdb)!["coin"]);
        Assert.Equal(int.MaxValue, MyTools.Gain(player.coin, 300));
    }

    [Fact]
    public void A_failed_batch_changes_nothing_and_the_handle_stays_usable()
    {
        var failure = Assert.Throws<SqliteException>(() =>
            LocalDataDAO.ExecuteScripts("update dy_map set star=3; update nowhere set x=1;", DataBaseName.dynamicdb));

        Assert.Contains("no such table", failure.Message);
        Assert.Equal(0, LocalDataService.GetLastDyMap().star);
    }

    [Fact]
    public void One_write_is_seen_inside_at_once_and_outside_only_whole()
    {
        var outside = new SqliteDatabase(LocalDataBase.DynamicFile);
        int Unlocked() => (int)outside.ExecuteQuery("select count(*) from dy_map")![0]["count(*)"]!;

        LocalDataService.InOneWrite(() =>
        {
            LocalDataService.InsertDyMap(new DyMap());
            LocalDataService.InOneWrite(() => LocalDataService.InsertDyMap(new DyMap()));
            Assert.Equal(3, LocalDataService.GetLastDyMap().id);
            Assert.Equal(1, Unlocked());
        });

        Assert.Equal(3, Unlocked());
    }

    [Fact]
    public void A_failure_inside_one_write_undoes_all_of_it()
    {
        var player = LocalDataService.GetPlayerInfo();
        player.coin += 500;

        var failure = Assert.Throws<SqliteException>(() => LocalDataService.InOneWrite(() =>
        {
            LocalDataService.UpdatePlayerInfo(player);
            LocalDataService.InsertDyMap(new DyMap());
            LocalDataDAO.ExecuteScripts("update dy_map set star=3; update nowhere set x=1;", DataBaseName.dynamicdb);
        }));
        // Any other fault ends the game too: its memory may now be ahead of the save.
        var unsaved = Assert.Throws<UnsavedActionException>(() => LocalDataService.InOneWrite(() =>
        {
            LocalDataService.UpdatePlayerInfo(player);
            throw new InvalidOperationException("no reward row");
        }));
        Assert.IsType<InvalidOperationException>(unsaved.InnerException);

        Assert.Contains("no such table", failure.Message);
        Assert.Equal(player.coin - 500, LocalDataService.GetPlayerInfo().coin);
        Assert.Equivalent(new DyMap { id = 1, star = 0 }, LocalDataService.GetLastDyMap());
    }

    [Fact]
    public void A_commit_that_fails_on_a_locked_file_is_reported()
    {
        var reader = new SqliteDatabase(LocalDataBase.DynamicFile);
        reader.Open();
        using (var statement = reader.Prepare("select * from dy_bullet"))
        {
            SQLitePCL.raw.sqlite3_step(statement);
            var failure = Assert.Throws<SqliteException>(() => LocalDataService.UpdateDyMap(new DyMap { id = 1, star = 3 }));
            Assert.Contains("locked", failure.Message);
        }
        reader.Close();

        Assert.Equal(0, LocalDataService.GetLastDyMap().star);
    }

    [Fact]
    public void A_query_can_join_the_two_files()
    {
        const string Sql = "select d.gun from dy_gun join design.st_gun d on d.id = stgun_id";

        Assert.Equal(
            [1, 2], LocalDataDAO.GetDBOneColumnValues<DyGun, int>(Sql, DataBaseName.dynamicdb, DataBaseName.staticdb, "design"));
    }

    [Fact]
    public void A_failed_copy_leaves_no_file_so_the_next_run_recovers()
    {
        var obstacle = Directory.CreateDirectory(Save + DurableFile.DraftSuffix);

        Assert.Null(LocalDataService.GetPlayerInfo());
        LocalDataService.InsertDyMap(new DyMap());

        Assert.Single(TakeErrors());
        Assert.False(File.Exists(Save));
        obstacle.Delete();
        Restart();
        Assert.Equal(1, LocalDataService.GetLastDyMap().id);
    }

    [Theory]
    [InlineData("These are my holiday notes, and they are long enough to be taken for a header.", "it is damaged (file is not a database)")]
    [InlineData("", "cannot be used: it is empty")]
    public void A_save_that_is_no_save_is_named_and_left_alone(string contents, string cause)
    {
        File.WriteAllText(Save, contents);

        var problem = SaveCheck.FindProblem();

        Assert.Contains(Save, problem);
        Assert.Contains(cause, problem);
        Assert.Equal(contents, File.ReadAllText(Save));
    }

    [Theory]
    [InlineData("delete from dy_map", "the table dy_map holds no row, so no map is unlocked")]
    [InlineData("update playerinfo set character = 2", "table playerinfo, column character, row 1: the player has no hero 2")]
    [InlineData("update playerinfo set character = 9", "table playerinfo, column character, row 1: the player has no hero 9")]
    [InlineData("update playerinfo set coin = 'lots'", "table playerinfo, column coin, row 1: it holds a text where a number")]
    [InlineData("update playerinfo set music = 'loud'", "table playerinfo, column music, row 1: it holds a text where")]
    [InlineData("update dy_gun set stgun_id = 99 where id = 2", "table dy_gun, column stgun_id, row 2: no gun")]
    [InlineData("update dy_gun set level = 0 where id = 2", "table dy_gun, column level, row 2:")]
    [InlineData("update dy_role set primarygun_id = 7 where st_id = 1", "table dy_role, column primarygun_id, row 1: the player")]
    [InlineData("update dy_role set primarygun_id = 0 where st_id = 1", "table dy_role, column primarygun_id, row 1:")]
    [InlineData("update dy_role set assistantgun_id = 5 where st_id = 1", "table dy_role, column assistantgun_id, row 1:")]
    [InlineData("update dy_role set equipment2 = 99 where st_id = 1", "table dy_role, column equipment2, row 1: the equipment")]
    [InlineData("update dy_role set equipment1 = -3 where st_id = 1", "table dy_role, column equipment1, row 1:")]
    [InlineData("insert into dy_map values (999, 0)", "table dy_map, column id, row 999: no map")]
    [InlineData("update dy_map set star = 4", "table dy_map, column star, row 1:")]
    [InlineData("insert into dy_material values (7, 'lots', 1)", "table dy_material, column num, row 7: it holds a text")]
    [InlineData("insert into dy_material values (7, 2, 555)", "table dy_material, column st_id, row 7: no material")]
    [InlineData("insert into dy_expcard values (4, 1, -1)", "table dy_expcard, column count, row 4: it is below zero")]
    [InlineData("update dy_purchase set price = 'lots' where id = 2", "table dy_purchase, column price, row 2: it holds a text")]
    [InlineData("update dy_purchase set gun_id = null where id = 3", "table dy_purchase, column gun_id, row 3: no gun")]
    [InlineData("insert into dy_talking values (5, 77777, 'True')", "table dy_talking, column st_id, row 5:")]
    [InlineData("insert into dy_bullet values (300, 5)", "table dy_bullet, column id, row 300: no gun")]
    [InlineData("delete from dy_role where st_id = 4", "the table dy_role holds no row for hero 4")]
    [InlineData("delete from dy_purchase where id = 16", "the table dy_purchase holds 15 rows where the shop has 16 offers")]
    [InlineData("drop table dy_talking", "the table dy_talking is missing")]
    [InlineData("drop table dy_purchase", "the table dy_purchase is missing")]
    [InlineData("alter table playerinfo drop column resolution", "the table playerinfo has no column resolution")]
    [InlineData("update playerinfo set coin = 9223372036854775807", "table playerinfo, column coin, row 1: it lies outside")]
    [InlineData("update playerinfo set diamond = 3000000000", "table playerinfo, column diamond, row 1: it lies outside")]
    [InlineData("update playerinfo set coin = x'00ff'", "table playerinfo, column coin, row 1: it holds bytes where a number")]
    [InlineData("update dy_role set def = 1e999 where st_id = 1", "table dy_role, column def, row 1: it is no finite number")]
    [InlineData("update dy_role set evd = -1e39 where st_id = 3", "table dy_role, column evd, row 3: it is no finite number")]
    [InlineData("update dy_gun set level = 2.5 where id = 1", "table dy_gun, column level, row 1: it holds a real number")]
    [InlineData("update dy_role set level = -7, hp = -240 where st_id = 1", "table dy_role, column level, row 1: a hero's level")]
    [InlineData("update dy_role set hp = -240 where st_id = 2", "table dy_role, column hp, row 2: a hero has at least 1 hit")]
    [InlineData("update playerinfo set signDay = 1000", "table playerinfo, column signDay, row 1: the sign-in week has 7")]
    [InlineData("update playerinfo set signDay = -1", "table playerinfo, column signDay, row 1: the sign-in week has 7")]
    [InlineData("insert into playerinfo (id, coin) values (2, 999999)", "table playerinfo, column id, row 2: the player's row is")]
    [InlineData("update dy_role set equipment5 = 1 where st_id = 1", "table dy_role, column equipment5, row 1: the equipment")]
    [InlineData(
        "create table p as select * from playerinfo; insert into p select * from p; update p set coin = 999999 where rowid = 2; " +
        "drop table playerinfo; alter table p rename to playerinfo;",
        "the table playerinfo has no primary key, where the game keys it on id")]
    [InlineData(
        "create trigger free after update on playerinfo begin update playerinfo set coin = coin + 100000 where id = new.id; end;",
        "the table playerinfo has the trigger free, which the game never makes")]
    [InlineData("alter table dy_map rename to dy_map_t; create view dy_map as select * from dy_map_t;", "the table dy_map is a view")]
    [InlineData(Rebuilt + "(id INTEGER PRIMARY KEY, star REAL)" + Refilled, "table dy_map, column star: it is declared REAL, where")]
    [InlineData(Rebuilt + "(id INTEGER, star INTEGER, primary key (id, star))" + Refilled, "the table dy_map is keyed on id, star")]
    [InlineData(Rebuilt + "(id INTEGER PRIMARY KEY, star INTEGER CHECK (star < 2))" + Refilled, "the table dy_map is not made as")]
    [InlineData(Rebuilt + "(id INTEGER PRIMARY KEY, star INTEGER, bonus INTEGER)" + Refilled, "table dy_map, column bonus: the game")]
    [InlineData(Rebuilt + "(id INTEGER PRIMARY KEY AUTOINCREMENT, star INTEGER)" + Refilled, "the table dy_map is not made as")]
    [InlineData("create unique index one_star on dy_map (star)", "the table dy_map has the index one_star, which the game")]
    [InlineData("create table cheats (id INTEGER PRIMARY KEY)", "the save holds a table cheats, which the game never makes")]
    [InlineData("pragma user_version = 99", "it is stamped version 99, newer than this game, which writes version 1")]
    [InlineData("pragma user_version = -1", "it is stamped version -1, which no version of the game writes")]
    [InlineData("alter table playerinfo drop column freetime", "the table playerinfo has no column freetime")]
    [InlineData("update playerinfo set resolution = 'ab' || char(0) || 'cd'", "table playerinfo, column resolution, row 1: it holds a text with a NUL character, which the game cannot write back")]
    [InlineData("update playerinfo set resolution = cast(x'61eda080' as text)", "column resolution, row 1: it holds a text that is no well-formed UTF-8")]
    [InlineData("update playerinfo set resolution = cast(x'e4b8ff' as text)", "column resolution, row 1: it holds a text that is no well")]
    [InlineData("update playerinfo set resolution = x'e4b8ad'", "table playerinfo, column resolution, row 1: it holds bytes where a text")]
    [InlineData(InUtf16, "cannot be used: it keeps its texts in UTF-16le, where the game keeps them in UTF-8")]
    public void A_save_that_the_game_never_writes_is_refused_untouched(string change, string cause)
    {
        if (change == InUtf16)
            RemakeInUtf16();
        else
            LocalDataDAO.ExecuteScripts(change, DataBaseName.dynamicdb);
        Restart();
        var stored = File.ReadAllBytes(Save);

        var problem = SaveCheck.FindProblem();

        Assert.Contains($"{Save} cannot be used", problem);
        Assert.Contains(cause, problem);
        Assert.Equal(stored, File.ReadAllBytes(Save));
    }

    private void RemakeInUtf16()
    {
        var remade = Save + ".utf16";
        var tables = LocalDataDAO.GetDBData("select name, sql from sqlite_master where type = 'table'", DataBaseName.dynamicdb);
        SQLitePCL.raw.sqlite3_open(remade, out var file);
        using (file)
        {
            SQLitePCL.raw.sqlite3_exec(file, $"pragma encoding = 'UTF-16le'; attach {SqlText.Quote(Save)} as old;");
            foreach (var table in tables)
                SQLitePCL.raw.sqlite3_exec(file, $"{table["sql"]}; insert into main.{table["name"]} select * from old.{table["name"]};");
        }
        File.Move(remade, Save, overwrite: true);
    }

    [Fact]
    public void A_save_left_in_write_ahead_mode_comes_back_to_the_rollback_journal_with_its_last_change()
    {
        Assert.Null(SaveCheck.FindProblem());
        // What another program leaves when it stops with its last change still in the write-ahead log.
        var other = Save + ".other";
        File.Copy(Save, other);
        SQLitePCL.raw.sqlite3_open(other, out var file);
        using (file)
        {
            SQLitePCL.raw.sqlite3_exec(file, "pragma journal_mode = wal; pragma wal_autocheckpoint = 0; update playerinfo set coin = 4321;");
            File.Copy(other, Save, overwrite: true);
            File.Copy(other + "-wal", Save + "-wal");
        }
        Restart();

        Assert.Null(SaveCheck.FindProblem());
        Assert.Equal("delete", LocalDataDAO.GetDBOneData("pragma journal_mode", DataBaseName.dynamicdb)!["journal_mode"]);
        Assert.False(File.Exists(Save + "-wal"));
        Assert.Equal(4321, LocalDataService.GetPlayerInfo().coin);
        Assert.Equal(1, File.ReadAllBytes(Save)[18]);
    }

    [Fact]
    public void An_earlier_save_is_brought_up_to_date_only_once_it_passes_the_check()
    {
        LocalDataDAO.ExecuteScripts(
            $"{Earlier} insert into dy_map values (999, 0);", DataBaseName.dynamicdb);
        Restart();
        var stored = File.ReadAllBytes(Save);

        Assert.Contains("table dy_map, column id, row 999", SaveCheck.FindProblem());
        Assert.Equal(stored, File.ReadAllBytes(Save));

        LocalDataDAO.ExecuteScripts("delete from dy_map where id = 999;", DataBaseName.dynamicdb);
        Restart();
        Assert.Null(SaveCheck.FindProblem());
        Assert.Equal(1, Stamp());
        var player = LocalDataService.GetPlayerInfo();
        player.freetime = 1234;
        LocalDataService.UpdatePlayerInfo(player);
        Restart();
        Assert.Equal(1234, LocalDataService.GetPlayerInfo().freetime);
    }

    [Fact]
    public void Values_that_the_game_reads_as_they_are_meant_pass_the_check()
    {
        // A boolean may be a number, a missing value reads as 0, a whole number written as a real one is stored whole, and a
        // text column may hold any text.
        LocalDataDAO.ExecuteScripts(
            $"update playerinfo set coin = {int.MaxValue}, music = 1, sound = 0, isSignUped = 'true', signDay = 7, " +
            "resolution = 'ultra'; update dy_map set star = null; update dy_gun set level = 2.0 where id = 1; " +
            "update dy_role set equipment4 = 15, def = 4.5, evd = null where st_id = 1;",
            DataBaseName.dynamicdb);

        Assert.Null(SaveCheck.FindProblem());
    }

    [Fact]
    public void A_damaged_page_a_full_disk_and_an_empty_design_table_are_named()
    {
        LocalDataService.InsertDyMap(new DyMap());
        Restart();
        using (var file = File.OpenWrite(Save))
        {
            file.Position = 200;
            file.Write(Enumerable.Repeat((byte)0x5A, 3000).ToArray());
        }
        Assert.Contains("cannot be used: it is damaged (", SaveCheck.FindProblem());

        Restart();
        File.Delete(Save);
        var full = Assert.Throws<SqliteException>(() => LocalDataService.InOneWrite(() =>
        {
            LocalDataDAO.ExecuteScripts("pragma max_page_count = 1;", DataBaseName.dynamicdb);
            for (var line = 0; line < 1000; line++)
                LocalDataService.InsertDyTalking(new DyTalking { st_id = line });
        }));
        Assert.Equal("the disk is full", full.Message);

        LocalDataDAO.ExecuteScripts("delete from st_enemy", DataBaseName.staticdb);
        Assert.Equal("the design tables cannot be read: the table st_enemy holds no rows", SaveCheck.FindProblem());
    }

    [Fact]
    public void A_package_save_that_fails_the_check_is_not_kept_so_a_mended_package_is_copied()
    {
        var package = Directory.CreateDirectory(Path.Combine(DataFolder, "package")).FullName;
        File.Copy(Path.Combine(Platform.ShippedFolder, LocalDataBase.StaticFile), Path.Combine(package, LocalDataBase.StaticFile));
        File.WriteAllText(Path.Combine(package, LocalDataBase.DynamicFile), "not yet a save");
        Platform.ShippedFolder = package;

        Assert.Contains("it is damaged", SaveCheck.FindProblem());
        Assert.False(File.Exists(Save));

        Restart();
        File.Copy(Path.Combine(Platform.ShippedFolder, LocalDataBase.DynamicFile), Path.Combine(package, LocalDataBase.DynamicFile), true);
        Platform.ShippedFolder = package;
        Assert.Null(SaveCheck.FindProblem());
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_named()
    {
        File.WriteAllText(Save, "a file where a folder is needed");
        Runtime.Start(new RuntimeOptions { Content = Content, DataFolder = Path.Combine(Save, "below") });

        Assert.Contains("below cannot be written", SaveCheck.FindProblem());
        Assert.Equal($"{Save} is a file, not a folder",
            Assert.Throws<IOException>(() => SaveLock.Take(Path.Combine(Save, "below"))).Message);

        Restart();
        File.Delete(Save);
        Directory.CreateDirectory(Save);
        Assert.Equal($"the save file {Save} cannot be used: it is a folder, not a file", SaveCheck.FindProblem());
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void A_folder_or_a_link_to_nowhere_in_the_place_of_a_file_is_named_and_left()
    {
        File.Delete(Design);
        Directory.CreateDirectory(Design);
        Restart();
        Assert.Equal($"the design tables cannot be read: {Design} is a folder, not a file", SaveCheck.FindProblem());
        Assert.True(Directory.Exists(Design));

        Directory.Delete(Design);
        File.Delete(Save);
        var nowhere = Path.Combine(DataFolder, "unmounted", LocalDataBase.DynamicFile);
        File.CreateSymbolicLink(Save, nowhere);
        Restart();
        Assert.Equal($"the save file {Save} cannot be used: it is a symbolic link to {nowhere}, where there is no file",
            SaveCheck.FindProblem());
        Assert.Equal(nowhere, new FileInfo(Save).LinkTarget);
        Assert.Empty(TakeErrors());
    }
}

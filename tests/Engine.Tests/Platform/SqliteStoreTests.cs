/*
 * Puts the save store through reopenings, failed writes, damaged files and locks, on real SQLite
 * files in a temporary folder. Disposing of a store saves its pending changes, so a test can close
 * one and check the file through OnDisk or a new store. Plain connections play another program,
 * and the fake clock passes the time between attempts. Dispose demands an empty error log, so a
 * test that expects an error has to take it out with TakeErrors.
 */
using Engine.Platform;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Tests.Platform;

public sealed class SqliteStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly TestLog _log = new();
    private readonly FakeTimeProvider _time = new();

    private string SavePath => _folder.PathOf("save.db");

    public void Dispose()
    {
        _folder.Dispose();
        Assert.Empty(_log.TakeErrors());
    }

    [Fact]
    public void Every_kind_of_value_and_every_deletion_survives_a_reopening()
    {
        using (var store = Open())
        {
            // The text holds a quote and a comment mark, which would break SQL put together from
            // strings, a NUL, which ends a C string, and a character that takes two UTF-16 units.
            // The digits below must come back as text, with their zeros.
            store.SetString("text", "Гонка '; --\0🏁");
            store.SetString("digits", "007");
            store.SetString("empty", "");
            store.SetInt("int", int.MinValue);
            store.SetFloat("float", 0.1f);
            store.SetFloat("nan", float.NaN);
            store.SetInt("gone", 1);
            store.Commit();
            // This comes after the commit, so only the closing of the store can carry it to the
            // disk.
            store.Delete("gone");
        }

        using var reopened = Open();
        Assert.Equal(["digits", "empty", "float", "int", "nan", "text"], reopened.Keys.Order());
        Assert.Equal("Гонка '; --\0🏁", reopened.GetString("text"));
        Assert.Equal(("007", ""), (reopened.GetString("digits"), reopened.GetString("empty")));
        // Tuples compare their items with Equals, for which NaN equals NaN; the == operator would
        // say otherwise.
        Assert.Equal((int.MinValue, 0.1f, float.NaN), (reopened.GetInt("int"), reopened.GetFloat("float"), reopened.GetFloat("nan")));
    }

    [Fact]
    public void A_commit_that_fails_halfway_saves_nothing_and_is_made_up_for_later()
    {
        using var store = Open();
        store.SetInt("coins", 400);
        store.Commit();
        // RAISE(FAIL) stops the statement but neither undoes earlier changes nor ends the
        // transaction. The coins written before the car would therefore stay at 0 unless the store
        // rolls back itself.
        Execute("CREATE TRIGGER full BEFORE INSERT ON entries WHEN NEW.key = 'car' BEGIN SELECT RAISE(FAIL, 'disk is full'); END");

        store.SetInt("coins", 0);
        store.SetInt("car", 2);
        for (var i = 0; i < 3; i++)
        {
            // A minute passes before each attempt, so that a pause after a failure cannot be what
            // holds the next one back. The three failures may still log only one error.
            _time.Advance(TimeSpan.FromMinutes(1));
            store.Commit();
        }

        // The disk keeps the old pair, where a missing car reads as 0, while the open store goes
        // on answering with the new values.
        Assert.Equal((400, 0), OnDisk());
        Assert.Equal(2, store.GetInt("car"));
        Assert.Contains("disk is full", Assert.Single(_log.TakeErrors()));

        Execute("DROP TRIGGER full");
        _time.Advance(TimeSpan.FromMinutes(1));
        store.Commit();
        Assert.Equal((0, 2), OnDisk());
    }

    [Theory]
    [InlineData("header")]
    [InlineData("page")]
    [InlineData("truncated")]
    public void An_unreadable_file_is_set_aside_untouched_beside_earlier_ones(string damage)
    {
        using (var store = Open())
            store.SetInt("coins", 400);
        var bytes = File.ReadAllBytes(SavePath);
        // With SQLite's usual pages of 4096 bytes, the cut at 5000 falls inside the second page.
        // Damage at 4096 starts on that page and leaves the header whole, so the file still looks
        // like a database at first sight.
        if (damage == "truncated")
            bytes = bytes[..5000];
        else
            bytes.AsSpan(damage == "header" ? 0 : 4096, 64).Fill(0xAB);
        File.WriteAllBytes(SavePath, bytes);
        // The first name is taken, so the damaged file has to go to -2 without overwriting this
        // one.
        File.WriteAllText(SavePath + ".unreadable-1", "earlier");

        using (var store = Open())
        {
            Assert.Empty(store.Keys);
            store.SetInt("car", 1);
        }

        Assert.Single(_log.TakeErrors());
        Assert.Equal("earlier", File.ReadAllText(SavePath + ".unreadable-1"));
        Assert.Equal(bytes, File.ReadAllBytes(SavePath + ".unreadable-2"));
        Assert.Equal((0, 1), OnDisk());
    }

    [Fact]
    public void The_empty_file_that_a_crash_before_the_first_commit_leaves_is_a_fresh_start()
    {
        // SQLite takes a file of zero bytes for an empty database. It must not count as damage,
        // and the check in Dispose shows that no error was logged.
        File.WriteAllBytes(SavePath, []);
        using (var store = Open())
            store.SetInt("coins", 5);

        Assert.Equal((5, 0), OnDisk());
    }

    [Fact]
    public void An_entry_of_a_kind_that_the_game_never_saves_is_passed_over_alone_and_kept_on_disk()
    {
        // As another program could leave them: the table without its constraint, and values of every other kind.
        Execute("""
            CREATE TABLE entries (key TEXT PRIMARY KEY, value);
            INSERT INTO entries VALUES
                ('coins', 400), ('largest', 2147483647), ('smallest', -2147483648), ('name', 'Ann'), ('volume', x'0000003F'),
                ('real', 1.5), ('short_blob', x'0102'), ('long_blob', x'0102030405'), ('null', NULL),
                (NULL, 5), (x'6B6579', 5), ('soft_amount', 2147483648), ('have_no_ads', 2147483648), ('debt', -2147483649);
            """);

        using (var store = Open())
        {
            // The largest and smallest values are the very limits of 32 bits and still count. The
            // four bytes of 'volume' are a float with its lowest byte first, 0x3F000000, which is
            // 0.5.
            Assert.Equal(["coins", "largest", "name", "smallest", "volume"], store.Keys.Order());
            Assert.Equal(
                (400, int.MaxValue, int.MinValue, 0.5f),
                (store.GetInt("coins"), store.GetInt("largest"), store.GetInt("smallest"), store.GetFloat("volume")));
            // One more than int.MaxValue would wrap round to int.MinValue in a plain cast; here
            // the entry counts as absent and reads as 0.
            Assert.Equal((0, false), (store.GetInt("soft_amount"), store.Has("have_no_ads")));
            store.SetInt("coins", 450);
        }

        var warnings = _log.Lines.Where(line => line.Contains("passed over")).ToList();
        // Of the 14 rows 5 are read, which leaves 9 warnings. SQLite lets a TEXT primary key be
        // null, and a row without a usable key is named by its number instead.
        Assert.Equal(9, warnings.Count);
        string[] expected =
        [
            "'real', whose value is a real", "'short_blob', whose value is a blob of 2 bytes", "'null', whose value is null",
            "row 10, whose key is null", "row 11, whose key is a blob of 3 bytes",
            "'soft_amount', whose value is an integer beyond 32 bits",
        ];
        Assert.All(expected, entry => Assert.Contains(warnings, warning => warning.Contains(entry)));
        Assert.Equal((450, 0), OnDisk());
        // Saving the coins changes their own row only; a rewrite of the whole table would lose the
        // nine entries passed over.
        Assert.Equal(14, Query<long>("SELECT count(*) FROM entries"));
        Assert.False(File.Exists(SavePath + ".unreadable-1"));
    }

    /// <summary>
    /// The first case holds an open transaction. In the second the insert is already committed, but
    /// the exclusive locking mode keeps the lock until the connection closes.
    /// </summary>
    [Theory]
    [InlineData("BEGIN EXCLUSIVE")]
    [InlineData("PRAGMA locking_mode = EXCLUSIVE; INSERT INTO entries VALUES ('other', 1)")]
    public void A_save_that_another_program_holds_locked_is_left_untouched_and_said_to_be_in_use(string lockingSql)
    {
        using (var store = Open())
            store.SetInt("coins", 400);

        using (var other = Connection())
        {
            Execute(other, lockingSql);
            // The bytes are read after the locking SQL, since the insert of the second case
            // changes the file itself.
            var bytes = File.ReadAllBytes(SavePath);
            var inUse = Assert.Throws<SaveInUseException>(Open);
            Assert.Equal(SavePath, inUse.SavePath);
            Assert.Equal(bytes, File.ReadAllBytes(SavePath));
        }

        Assert.Contains("in use", Assert.Single(_log.TakeErrors()));
        // A locked file is not a damaged one: moving it aside would take the save away from the
        // program that is using it.
        Assert.DoesNotContain(Directory.GetFiles(_folder.Root), file => file.Contains("unreadable"));
        Assert.Equal((400, 0), OnDisk());
    }

    [Fact]
    public void Another_programs_lock_keeps_no_frame_waiting_and_the_changes_are_saved_once_it_is_let_go()
    {
        using var store = Open();
        store.SetInt("coins", 400);
        store.Commit();

        using (var other = Connection())
        {
            Execute(other, "BEGIN EXCLUSIVE");
            store.SetInt("coins", 350);
            store.SetInt("car", 2);
            var clock = System.Diagnostics.Stopwatch.StartNew();
            for (var frame = 0; frame < 10; frame++)
                store.Commit();

            // The lock used to hold each commit for a second.
            Assert.InRange(clock.ElapsedMilliseconds, 0, 500);
            // Waiting for a lock does not count as failing, unlike a write that goes wrong.
            Assert.False(store.IsFailing);
        }

        // The clock has not moved since the refused commits, so a lock must not start a pause
        // before the next attempt.
        store.Commit();
        Assert.Equal((350, 2), OnDisk());
        Assert.Single(_log.Lines, line => line.Contains("Another program holds the save file"));
    }

    [Fact]
    public void A_save_that_cannot_be_written_says_so_until_it_can()
    {
        // A plain file stands where the save's folder should be, so the folder cannot be made. The
        // store must still open, and reports the trouble only at its first write.
        File.WriteAllText(_folder.PathOf("file"), "");
        using var store = new SqliteStore(_folder.PathOf("file/save.db"), _log, _time);
        Assert.False(store.IsFailing);

        store.SetInt("soft_amount", 5);
        store.Commit();
        Assert.True(store.IsFailing);
        Assert.Single(_log.TakeErrors());

        File.Delete(_folder.PathOf("file"));
        _time.Advance(TimeSpan.FromMinutes(1));
        store.Commit();
        Assert.False(store.IsFailing);
        // The folder did not exist before, so the store must have made it during this commit.
        Assert.True(File.Exists(_folder.PathOf("file/save.db")));
    }

    private SqliteStore Open() => new(SavePath, _log, _time);

    /// <summary>
    /// Reads through a second store, so a missing entry comes back as 0: (400, 0) means coins saved
    /// and no car.
    /// </summary>
    private (int Coins, int Car) OnDisk()
    {
        using var store = Open();
        return (store.GetInt("coins"), store.GetInt("car"));
    }

    private void Execute(string sql)
    {
        using var connection = Connection();
        Execute(connection, sql);
    }

    private T Query<T>(string sql)
    {
        using var connection = Connection();
        using var command = new SqliteCommand(sql, connection);
        // The cast unboxes and so needs the exact type: SQLite integers arrive as long, and asking
        // for int would throw.
        return (T)command.ExecuteScalar()!;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>Another program's, as the sqlite3 shell opens it.</summary>
    private SqliteConnection Connection()
    {
        // Without pooling, disposing of the connection really closes the file and lets go of its
        // locks. A pooled one could hold them into the next step of the test.
        var connection = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        connection.Open();
        return connection;
    }
}

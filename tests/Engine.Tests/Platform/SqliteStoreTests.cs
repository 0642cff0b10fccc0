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
            store.SetString("text", "Гонка '; --\0🏁");
            store.SetString("digits", "007");
            store.SetString("empty", "");
            store.SetInt("int", int.MinValue);
            store.SetFloat("float", 0.1f);
            store.SetFloat("nan", float.NaN);
            store.SetInt("gone", 1);
            store.Commit();
            store.Delete("gone");
        }

        using var reopened = Open();
        Assert.Equal(["digits", "empty", "float", "int", "nan", "text"], reopened.Keys.Order());
        Assert.Equal("Гонка '; --\0🏁", reopened.GetString("text"));
        Assert.Equal(("007", ""), (reopened.GetString("digits"), reopened.GetString("empty")));
        Assert.Equal((int.MinValue, 0.1f, float.NaN), (reopened.GetInt("int"), reopened.GetFloat("float"), reopened.GetFloat("nan")));
    }

    [Fact]
    public void A_commit_that_fails_halfway_saves_nothing_and_is_made_up_for_later()
    {
        using var store = Open();
        store.SetInt("coins", 400);
        store.Commit();
        Execute("CREATE TRIGGER full BEFORE INSERT ON entries WHEN NEW.key = 'car' BEGIN SELECT RAISE(FAIL, 'disk is full'); END");

        store.SetInt("coins", 0);
        store.SetInt("car", 2);
        for (var i = 0; i < 3; i++)
        {
            _time.Advance(TimeSpan.FromMinutes(1));
            store.Commit();
        }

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
        if (damage == "truncated")
            bytes = bytes[..5000];
        else
            bytes.AsSpan(damage == "header" ? 0 : 4096, 64).Fill(0xAB);
        File.WriteAllBytes(SavePath, bytes);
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
        File.WriteAllBytes(SavePath, []);
        using (var store = Open())
            store.SetInt("coins", 5);

        Assert.Equal((5, 0), OnDisk());
    }

    private SqliteStore Open() => new(SavePath, _log, _time);

    private (int Coins, int Car) OnDisk()
    {
        using var store = Open();
        return (store.GetInt("coins"), store.GetInt("car"));
    }

    private void Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}

/*
 * Checks how persistent values are written to a store, read back in a later run, and announced.
 * Most tests use the key "k" in the TestApp's store, and Restart begins a new run over it.
 * RoundTrip uses a database file instead, and Damaged plants an unreadable entry. Everything runs
 * under a culture with unusual number signs, so text that follows the machine's culture fails the
 * comparisons. Creating a value registers its key for the run, so a second value with that key
 * needs a new run to avoid an error.
 */
using System.Globalization;
using Engine.Platform;
using Orvane.DataHandlers;
using Orvane.DataHandlers.PersistentTypes;

namespace Tests.DataHandlers;

public sealed class PersistentTypeTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly PrefsHandler _prefs = new();
    /// <summary>
    /// Taken by the field initializer, which runs before the constructor replaces the culture, so
    /// Dispose can put the right one back.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    /// <summary>
    /// With a decimal comma and a minus sign other than the hyphen, a number formatted by the
    /// current culture would differ from the stored "1500.5" or "-5000000000".
    /// </summary>
    public PersistentTypeTests() =>
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _app.Dispose();
    }

    [Fact]
    public void Every_kind_survives_a_relaunch_in_its_stored_form()
    {
        var noon = new DateTime(2026, 3, 14, 12, 0, 0, DateTimeKind.Local);
        // The last argument is the form in the store: a bool becomes the int 1, a long or an enum
        // its number as text, and an object JSON.
        RoundTrip(() => new PersistentBool("k", _prefs, false), true, 1);
        RoundTrip(() => new PersistentInt("k", _prefs, 0), -7, -7);
        RoundTrip(() => new PersistentFloat("k", _prefs, 0), 0.25f, 0.25f);
        RoundTrip(() => new PersistentLong("k", _prefs, 0), -5_000_000_000, "-5000000000");
        RoundTrip(() => new PersistentString("k", _prefs, ""), "ไทย", "ไทย");
        RoundTrip(() => new PersistentEnum<DayOfWeek>("k", _prefs, default), DayOfWeek.Friday, "5");
        // Dates are stored as milliseconds since 1970, so one second before it gives -1000. The
        // local noon below is stored as if it were noon in UTC, without conversion, so the number
        // is the same in every time zone.
        RoundTrip(() => new PersistentDateTime("k", _prefs, default), new DateTime(1969, 12, 31, 23, 59, 59), "-1000");
        RoundTrip(() => new PersistentDateTime("k", _prefs, default), noon, "1773489600000");
        RoundTrip(() => new PersistentObject<Pair>("k", _prefs, new Pair()), new Pair { A = 1.5f, B = 2 }, """{"A":1.5,"B":2}""");
    }

    [Fact]
    public void Fractions_of_a_millisecond_are_written_with_a_point_and_rounded_on_reading()
    {
        // A millisecond has 10,000 ticks, so 15,005,000 ticks are 1500.5 milliseconds. Reading
        // gives 1501, where rounding halves to even would give 1500.
        new PersistentDateTime("k", _prefs, default).Value = DateTime.UnixEpoch.AddTicks(15_005_000);
        _app.Restart();

        Assert.Equal("1500.5", _app.Store.GetString("k"));
        Assert.Equal(DateTime.UnixEpoch.AddMilliseconds(1501), new PersistentDateTime("k", _prefs, default).Value);
    }

    [Fact]
    public void A_picture_survives_a_relaunch()
    {
        new PersistentTexture2D("k", _prefs, null).Value = new Texture(3, 2);
        _app.Restart();

        Assert.StartsWith("iVBORw0KGgo", _app.Store.GetString("k"));
        Assert.Equal(new Vector2(3, 2), new PersistentTexture2D("k", _prefs, null).Value?.Size);
    }

    [Fact]
    public void A_damaged_entry_gives_the_default_and_stays_stored()
    {
        // The number is beyond the range of a long. The entries below fail for other reasons: a
        // name where the enum's number belongs, a date past the last possible one, text that is no
        // picture, and JSON that breaks off.
        Damaged(() => new PersistentLong("k", _prefs, 4), "99999999999999999999", 4);
        Damaged(() => new PersistentEnum<DayOfWeek>("k", _prefs, DayOfWeek.Monday), "friday", DayOfWeek.Monday);
        Damaged(() => new PersistentDateTime("k", _prefs, DateTime.MaxValue), "1e300", DateTime.MaxValue);
        Damaged(() => new PersistentTexture2D("k", _prefs, null), "not base64", null);
        // The broken JSON already holds A as 9 before it ends, so a default of 3 shows that
        // nothing half-read reaches the result.
        Damaged(() => new PersistentObject<Pair>("k", _prefs, new Pair { A = 3 }), """{"A":9,"B":""", new Pair { A = 3 });
    }

    [Fact]
    public void Stored_json_is_read_into_the_default_instance()
    {
        _app.Store.SetString("pair", """{"B":2}""");
        _app.Store.SetString("list", "[2,3]");
        var pair = new Pair { A = 1 };

        // The default instance itself is filled and returned: B is overwritten, A keeps its 1 as
        // the JSON lacks it, and a list keeps its items and gains the stored ones.
        Assert.Same(pair, new PersistentObject<Pair>("pair", _prefs, pair).Value);
        Assert.Equal(new Pair { A = 1, B = 2 }, pair);
        Assert.Equal([1, 2, 3], new PersistentObject<List<int>>("list", _prefs, [1]).Value);
    }

    [Fact]
    public void Every_assignment_is_stored_and_then_announced()
    {
        _app.Store.SetInt("k", 9);
        var value = new PersistentInt("k", _prefs, 1);
        var heard = new List<string>();
        // Reads the store inside the handler, which proves that the value is written before anyone
        // hears of it.
        value.Changed += now => heard.Add($"{now} stored as {_app.Store.GetInt("k")}");
        value.Updated += (old, now) => heard.Add($"{old} to {now}");

        value.Value = 5;
        value.Value = 5;
        value.DeleteKey();

        // Assigning an equal value is announced again, Changed comes before Updated, and DeleteKey
        // announces nothing. The first old value is 0, neither the stored 9 nor the default 1,
        // with nothing having read Value before.
        Assert.Equal(["5 stored as 5", "0 to 5", "5 stored as 5", "5 to 5"], heard);
        Assert.Equal((false, 5), (value.HasKey, value.Value));
    }

    [Fact]
    public void Only_the_first_value_with_a_key_is_registered()
    {
        var first = new PersistentInt("k", _prefs, 1) { Value = 10 };
        var second = new PersistentInt("k", _prefs, 2) { Value = 20 };

        PersistentSettings.SetAllToDefault();

        Assert.Equal(["[PersistentType::Constructor] Duplicate 'k'"], _app.Log.TakeErrors());
        // The reset reaches the registered first value, which falls back to 1, while the second
        // keeps its 20.
        Assert.Equal((1, 20), (first.Value, second.Value));
    }

    [Fact]
    public void A_dictionary_makes_each_default_once_and_stores_only_what_is_assigned()
    {
        var defaults = 0;
        // The counter makes every call of the factory visible: 7 + 1 = 8 at first, and a second
        // call for the same key would give 9.
        var cars = new PersistentIntDictionary<int>("cars", _prefs, id => id + ++defaults);

        Assert.Equal((false, 8, 8), (cars.TryGetValue(7, out var value), value, cars[7]));
        cars[-3] = 40;

        Assert.True(cars.TryGetValue(-3, out _));
        // Looking up 7 made a default but left no entry; only the assigned -3 has one.
        Assert.Equal(["cars_-3"], ((MemoryStore)_app.Store).Keys);
    }

    /// <summary>Writes in one run and reads in the next, over a real save file.</summary>
    private void RoundTrip<T>(Func<PersistentType<T>> make, T value, object stored)
    {
        // The fixture's app ends first, because each run below starts an app of its own.
        _app.App.Dispose();
        var folder = Directory.CreateTempSubdirectory();
        // Usings end in reverse order, so the app is disposed while its store is still open. The
        // store closes last, and the next run has to read from the file.
        void Run(Action<IKeyValueStore> act)
        {
            using var store = new SqliteStore(Path.Combine(folder.FullName, "save.db"), _app.Log, _app.Time);
            using var run = new TestApp(store);
            act(store);
        }

        Run(_ => make().Value = value);
        Run(store =>
        {
            // The type of the expected form decides which getter reads the entry, so a value kept
            // under the wrong kind fails here.
            object? found = stored switch { int => store.GetInt("k"), float => store.GetFloat("k"), _ => store.GetString("k") };
            Assert.Equal(stored, found);
            Assert.Equal(value, make().Value);
        });
        folder.Delete(recursive: true);
    }

    private void Damaged<T>(Func<PersistentType<T>> make, string stored, T expected)
    {
        // A fresh run for each call, since a second value with the key "k" in the same run would
        // log a duplicate and break the check for a single error.
        _app.Restart();
        _app.Store.SetString("k", stored);

        Assert.Equal(expected, make().Value);
        Assert.Contains("'k'", Assert.Single(_app.Log.TakeErrors()));
        // The entry must survive a failed read untouched, so the default is not written over it.
        Assert.Equal(stored, _app.Store.GetString("k"));
    }

    /// <summary>
    /// A record, so that the assertions compare A and B and not the instances.
    /// </summary>
    private sealed record Pair
    {
        public float A { get; set; }

        public int B { get; set; }
    }
}

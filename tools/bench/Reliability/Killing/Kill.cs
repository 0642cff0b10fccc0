/*
 * Runs a child process that claims and buys over one save file, kills it after a random delay,
 * then opens what is left of the file in a game of its own and checks it. KillShopper returns the
 * last claim count the child printed, and Audit compares that with what the Ledger reads from the
 * reopened game. The save normally passes from one run to the next, so later runs test a file that
 * has already survived kills. It is deleted only after a fault or once the player owns all the
 * cars.
 */
using System.CommandLine;
using System.Globalization;
using Engine.Platform;
using Harness;

namespace Bench.Reliability.Killing;

/// <summary>Kills a <see cref="Shopper"/> again and again over one save file, and audits the file each time.</summary>
internal static class Kill
{
    /// <summary>
    /// Bounds two waits: the random delay after the first saved line and, in odd runs, the watch
    /// for a write that follows. Such a run can last nearly twice as long.
    /// </summary>
    private const int LongestLifeMilliseconds = 400;

    public static Command Command()
    {
        var runs = new Option<int>("--runs") { Description = "How many processes to kill.", DefaultValueFactory = _ => 200 };
        var command = new Command("kill", "Kills the game while it earns and buys, and counts the saves that do not add up.") { runs };
        command.SetAction(given => Run(given.GetValue(runs)).Print());
        return command;
    }

    public static Verdict Run(int runs)
    {
        using var folder = new TempFolder();
        // Seeded with the number of runs, so the same number draws the same delays, though the
        // timing of the processes still varies.
        var (save, chance) = (folder.PathOf("save.db"), new Random(runs));
        var (faults, midWrite) = (new List<string>(), 0);
        for (var run = 0; run < runs; run++)
        {
            var confirmedClaims = KillShopper(save, chance.Next(LongestLifeMilliseconds), waitsForWrite: run % 2 == 1);
            // Has to be asked before Audit, because opening the database lets SQLite roll back and
            // remove a journal left behind.
            midWrite += IsBeingWritten(save) ? 1 : 0;
            var (fault, isSpent) = Audit(save, confirmedClaims);
            if (fault is not null)
                faults.Add($"run {run}: {fault}");
            // A broken save would fail again in each later run, and one with all the cars leaves
            // little to buy. The whole folder goes, so no journal meets a new database.
            if (fault is not null || isSpent)
                Array.ForEach(Directory.GetFiles(folder.Root), File.Delete);
        }

        return new Verdict($"runs={runs} lost={faults.Count} killed_mid_write={midWrite}", faults);
    }

    /// <returns>The claims that the shopper had reported as saved.</returns>
    private static int KillShopper(string save, int afterMilliseconds, bool waitsForWrite)
    {
        using var shopper = ChildProcess.Of(typeof(Shopper).Assembly, Shopper.Name, save);
        // Waiting for one reported claim keeps the start-up time out of the delay, and gives a
        // count to fall back on.
        var first = shopper.AwaitLine(Shopper.SavedLine);
        Thread.Sleep(afterMilliseconds);

        // A write is over so soon that chance alone would seldom hit one.
        for (var deadline = Environment.TickCount64 + LongestLifeMilliseconds; waitsForWrite && Environment.TickCount64 < deadline;)
            waitsForWrite = !IsBeingWritten(save);

        // The kill may cut the last line short, so whatever follows the final line break is
        // dropped: "saved 12\nsaved 1" gives 12, not 1. With no complete line left, the first one
        // counts.
        var last = shopper.Kill().Split('\n').SkipLast(1).LastOrDefault(first);
        return int.Parse(last[Shopper.SavedLine.Length..], CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// SQLite keeps its rollback journal beside the database under this name while a transaction is
    /// being written.
    /// </summary>
    private static bool IsBeingWritten(string save) => File.Exists(save + "-journal");

    private static (string? Fault, bool IsSpent) Audit(string save, int confirmedClaims)
    {
        var opening = new TestLog();
        using var store = new SqliteStore(save, opening, TimeProvider.System);
        using var game = TestGame.Launch(store: store);
        // More claims than confirmed are fine, since the kill can fall between the save and the
        // printed line; only fewer mean a loss. The Ledger reads the running game, so this must
        // happen before the game is disposed.
        var fault = opening.TakeErrors().Concat(game.Log.TakeErrors()).FirstOrDefault()
            ?? (Ledger.Claims < confirmedClaims ? $"{confirmedClaims} claims were saved, {Ledger.Claims} are left" : null)
            ?? (Ledger.AddsUp ? null : $"{game.Coins} coins do not fit {Ledger.Claims} claims and what was bought");
        return (fault, Ledger.OwnsEveryCar);
    }
}

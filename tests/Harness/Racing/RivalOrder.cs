using Client.Gameplay.Race.Data;

namespace Harness.Racing;

/// <summary>The computer cars' order in the live ranking, watched frame by frame: the passes they make on one another.</summary>
public sealed class RivalOrder
{
    /// <summary>
    /// Game seconds that a car must stay ahead of another before it counts as a pass, so that two cars side by side, or one
    /// nosing ahead at a checkpoint and falling back, do not pass each other over and over.
    /// </summary>
    private const double HoldSeconds = 1;

    private readonly TestRace _race;

    /// <summary>The pole's first.</summary>
    private readonly RaceMemberData[] _grid;

    /// <summary>Whether the first of the pair was ahead when the pair last settled.</summary>
    private readonly bool[,] _settled;

    /// <summary>Since when the pair's order has been the other way round to the settled one; NaN while it is not.</summary>
    private readonly double[,] _turnedSince;

    private readonly int[] _ranks;
    private bool _isWatching;

    public RivalOrder(TestRace race)
    {
        _race = race;
        _grid = [.. race.Bots.Select(race.ProgressOf)];
        _settled = new bool[_grid.Length, _grid.Length];
        _turnedSince = new double[_grid.Length, _grid.Length];
        _ranks = new int[_grid.Length];
    }

    public int Passes { get; private set; }

    /// <summary>The leader's first, those who have finished in their places.</summary>
    public IEnumerable<RaceMemberData> Standings => _grid.OrderBy(_race.Rules.Members.IndexOf);

    public bool AreReordered => !Standings.SequenceEqual(_grid);

    public bool HaveFinished => Array.TrueForAll(_grid, rival => rival.Finished);

    /// <summary>Call once a frame from the green light; the order at the first call is where the counting starts.</summary>
    public void Watch()
    {
        for (var i = 0; i < _grid.Length; i++)
            _ranks[i] = _race.Rules.Members.IndexOf(_grid[i]);

        for (var i = 0; i < _grid.Length; i++)
        {
            for (var j = i + 1; j < _grid.Length; j++)
                WatchPair(i, j);
        }

        _isWatching = true;
    }

    private void WatchPair(int i, int j)
    {
        var isAhead = _ranks[i] < _ranks[j];
        if (!_isWatching || isAhead == _settled[i, j])
        {
            (_settled[i, j], _turnedSince[i, j]) = (isAhead, double.NaN);
            return;
        }

        if (double.IsNaN(_turnedSince[i, j]))
            _turnedSince[i, j] = Clock.GameTime;
        if (Clock.GameTime - _turnedSince[i, j] < HoldSeconds)
            return;

        (_settled[i, j], _turnedSince[i, j]) = (isAhead, double.NaN);
        Passes++;
    }
}

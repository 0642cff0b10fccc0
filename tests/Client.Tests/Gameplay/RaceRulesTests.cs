using Client.Gameplay.Car;
using Client.Gameplay.Race;
using Client.Gameplay.Race.Data;

namespace Tests.Gameplay;

public sealed class RaceRulesTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly Gate[] _gates = [new(10), new(20), new(30)];
    private readonly Racer _ann = new(), _bob = new(), _cid = new();
    private readonly RaceController _race;

    public RaceRulesTests()
    {
        _race = _app.Add(new SceneObject("Race")
            .Holding(_gates.Select(gate => new SceneObject("Gate").With(gate)))
            .Holding(new SceneObject("Unused").Inactive().With(new Gate(40)))
            .With(new RaceController()));
        _race.Init(new RaceData(2));
        Array.ForEach([_ann, _bob, _cid], _race.AddMember);
        _race.ObserveMember(_ann);
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Each digit is a gate passed. In "1121" the second and the last 1 are out of turn, so two
    /// checkpoints are reached and gate 3 is marked. In "1231231" two laps end the race, so the
    /// last 1 is ignored and no mark remains.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, "1")]
    [InlineData("13", 0, 1, "2")]
    [InlineData("1121", 0, 2, "3")]
    [InlineData("1233", 1, 0, "1")]
    [InlineData("1231231", 2, 0, "")]
    public void Only_the_next_checkpoint_counts_and_only_it_is_marked(string driven, int laps, int reached, string marked)
    {
        Drive(_ann, driven);
        // Another member's progress must not move the marks, which belong to the observed one.
        Drive(_bob, "12");

        Assert.Equal((laps, reached), (_race.ObservableMember!.ReachedLapId, _race.ObservableMember.ReachedPointId));
        Assert.Equal(marked, string.Concat(_gates.Index().Where(gate => gate.Item.IsMarked).Select(gate => gate.Index + 1)));
    }

    /// <summary>
    /// With no gate passed, the distance to the first gate at 10 decides: 1 for Bob, 5 for Cid, 9
    /// for Ann. Later Ann and Bob finish in that order, and Cid has no result while he is still
    /// racing.
    /// </summary>
    [Fact]
    public void Ranking_goes_by_laps_then_checkpoints_then_distance_and_finishers_keep_their_places()
    {
        (_ann.Z, _bob.Z, _cid.Z) = (1, 9, 5);
        Assert.Equal([_bob, _cid, _ann], Ranking());

        Drive(_ann, "123");
        Drive(_cid, "12");
        Assert.Equal([_ann, _cid, _bob], Ranking());

        Drive(_ann, "123");
        Drive(_bob, "123123");
        Assert.Equal([_ann, _bob, _cid], Ranking());
        Assert.Equal([(1, 3), (2, 3), null], new[] { _ann.Result, _bob.Result, _cid.Result });
    }

    /// <summary>
    /// Five separate mistakes must give five different errors: a second Init, a member added twice,
    /// and a stranger removed, observed and sent through a gate.
    /// </summary>
    [Fact]
    public void Misuse_is_logged_and_changes_nothing()
    {
        var stranger = new Racer();
        _race.Init(new RaceData(5));
        _race.AddMember(_ann);
        _race.RemoveMember(stranger);
        _race.ObserveMember(stranger);
        Drive(stranger, "1");

        Assert.Equal(5, _app.Log.TakeErrors().Distinct().Count());
        Assert.Equal((2, 3, 3, _ann), (_race.Data.LapsCount, _race.Points.Count, _race.Members.Count, _race.ObservableMember!.Member));
    }

    /// <summary>
    /// The division by the place drops the remainder: among six, fourth place gets 20 × (6 ÷ 4) =
    /// 20 × 1, the same as sixth.
    /// </summary>
    [Fact]
    public void Places_pay_by_whole_number_division() =>
        Assert.Equal([120, 60, 40, 20, 20, 20], Enumerable.Range(1, 6).Select(place => CarRaceMember.GetRewardCountByPlace(place, 6)));

    private void Drive(Racer racer, string gates)
    {
        foreach (var digit in gates)
            _gates[digit - '1'].Pass(racer);
    }

    private IEnumerable<IRaceMember> Ranking()
    {
        // The calculator reorders the race's own member list, so it has to run before the list is
        // read.
        new RacePlaceCalculator(_race).Refresh();
        return _race.Members.Select(data => data.Member);
    }

    private sealed class Gate(float z) : SceneComponent, IRacePoint
    {
        public event Action<IRaceMember, IRacePoint>? Entered;

        public bool IsMarked { get; private set; }

        public void Pass(IRaceMember member) => Entered?.Invoke(member, this);

        public void SetViewActivity(bool isActive) => IsMarked = isActive;

        public Vector3 GetPointPosition() => Directions.Forward * z;

        public Quaternion GetPointRotation() => Quaternion.Identity;
    }

    private sealed class Racer : IRaceMember
    {
        public float Z { get; set; }

        public (int Place, int Of)? Result { get; private set; }

        public Vector3 GetMemberPosition() => Directions.Forward * Z;

        public Vector3 GetMemberDirection() => Directions.Forward;

        public void CompleteRace(int place, int maxPlace) => Result = (place, maxPlace);
    }
}

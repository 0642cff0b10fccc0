/*
 * Checks a racing car's flames, wind, skid marks, tyre smoke and collision sparks against the
 * state that should cause them. Races are driven through TestRace, and comparisons are made in
 * callbacks during the drive or at each collision, because the state is gone afterwards.
 * Assertions after a drive then make sure that the wanted situation came up at all and the time
 * did not simply run out. Emitter finds an effect by the name of the object that carries it.
 */
using Client.Gameplay.Car;
using Client.Gameplay.Vfx;
using Client.Utils.References;
using Content;
using Engine.Effects;
using Engine.Input;
using Engine.Physics;
using Harness.Racing;

namespace Tests.Gameplay.Vfx;

public sealed class CarEffectsTests : IDisposable
{
    private readonly TestGame _game = TestGame.Launch();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Flames_show_while_the_nitro_burns_and_wind_while_the_car_is_fast()
    {
        var race = TestRace.Start(_game);
        var car = race.Player;
        // The wind hangs on the camera and not on the car, so it is looked up from a different
        // root.
        var (flame, wind) = (Emitter(car.Owner, "Nitro"), Emitter(Camera.Current!.Owner, "Wind"));
        var seen = new HashSet<(bool Flame, bool Wind)>();

        race.Drive(DrivingStyle.CleanWithNitro, seconds: 40, until: () =>
        {
            seen.Add((flame.IsPlaying, wind.IsPlaying));
            // Speed is divided by the car's size before it is compared with the threshold. Within
            // 1 of the threshold either state is accepted; beyond that, the comparison binds
            // before the equality, so wind must play exactly when the excess is positive.
            var excess = car.CarController.Speed / car.CarParameters.GameplaySize - car.CarViews.SpeedForWindEffect;
            Assert.True(MathF.Abs(excess) < 1 || excess > 0 == wind.IsPlaying);
            // The drive ends early only once flame and wind have been seen together and both have
            // gone out again.
            return seen.Contains((true, true)) && !car.CarNitro.IsActive && !flame.IsPlaying && !wind.IsPlaying;
        });

        Assert.Contains((true, true), seen);
        Assert.False(flame.IsPlaying || wind.IsPlaying);
    }

    [Fact]
    public void Marks_end_with_the_skid_and_smoke_fades_at_two_a_second()
    {
        var race = TestRace.Start(_game);
        var skid = race.Player.CarSkidMarksController;
        var (smoke, marks) = (Emitter(race.Player.Owner, "Smoke"), race.Player.Owner.FindAll<Ribbon>().First());
        // The strength and time of the latest skidding step, and the number of fades measured so
        // far.
        var (intensity, ended, fades) = (0f, 0.0, 0);

        race.Drive(DrivingStyle.Clean, seconds: 30, until: () =>
        {
            Assert.Equal(skid.SkidNormalized > 0, marks.IsEmitting);
            if (skid.SkidNormalized > 0)
            {
                (intensity, ended) = (skid.SkidNormalized, Clock.GameTime);
                Assert.True(smoke.IsPlaying && smoke.Style.Rate > 0);
            }
            else if (intensity > 0 && !smoke.IsPlaying)
            {
                // Smoke loses 2 of its strength a second, so a skid that ended at 0.6 should smoke
                // for 0.3 seconds more, with about two steps of lateness allowed. Setting the
                // intensity to 0 keeps one fade from being counted twice. A new skid before the
                // smoke is out overwrites the values, and that fade is not measured.
                Assert.InRange(Clock.GameTime - ended - intensity / 2, 0, 2.1 * Clock.StepTime);
                (intensity, fades) = (0, fades + 1);
            }

            return fades == 3;
        });

        Assert.Equal(3, fades);
    }

    [Fact]
    public void Over_new_ground_the_smoke_starts_in_its_colour_at_once_and_ends_in_it_by_degrees()
    {
        var (grey, white, brown, tan) = (Color.Hex(0x808080), Color.White, Color.Hex(0x804000), Color.Hex(0xC08040, 0));
        var race = TestRace.Start(_game);
        var skid = race.Player.CarSkidMarksController;
        race.Drive(DrivingStyle.Clean, seconds: 30, until: () => skid.SkidNormalized > 0);

        // From here on the car keeps reporting that skid, to a holder that stands on a patch of ground of its own.
        skid.IsEnabled = false;
        // High above the track, so that the patch is the only ground near the tire.
        var spot = Directions.Up * 500;
        var ground = _game.Add(new SceneObject("Patch") { Layer = Layers.Asphalt, LocalPosition = spot });
        ground.With(new Collider(Form.Ball(1)));
        // The ball has a radius of 1, which puts the tire 0.2 above its top.
        var tire = _game.Add(new SceneObject("Tire") { LocalPosition = spot + Directions.Up * 1.2f });
        // The black entry covers the whole Ground mask, which takes in the patch on either layer.
        // Its colours must not appear, so being listed first does not let it win over the entry
        // for the exact layer.
        ColorByLayer[] colors =
        [
            new(Layers.Ground, Color.Black, Color.Black),
            new(LayerMask.Of(Layers.Asphalt), grey, white),
            new(LayerMask.Of(Layers.Dirt), brown, tan),
        ];
        var holder = tire.With(new TireSmokeEffectsHandler(tire.With(new LayerDetection(Layers.Ground)), colors, tire));
        holder.Init(race.Player.CarViews, skid, CarType.Player);

        AssertColorsAfter(seconds: 2, grey, white);
        ground.Layer = Layers.Dirt;
        // The start colour has switched completely, while the end colour is half way from white to
        // tan after 0.75 seconds. It has arrived by 1.75 seconds, and the last call checks that it
        // stays there.
        AssertColorsAfter(seconds: 0.75, brown, Color.Lerp(white, tan, 0.5f));
        AssertColorsAfter(seconds: 1, brown, tan);
        AssertColorsAfter(seconds: 0.1, brown, tan);

        void AssertColorsAfter(double seconds, Color start, Color end)
        {
            // The holder is driven by hand, one ProcessEffect after each game frame, at 60 frames
            // a second.
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                _game.RunFrames();
                holder.ProcessEffect();
            }

            var shown = Emitter(tire, "Smoke").Style.ColorOverLife!.Value;
            Assert.Equal(start, shown.Start);
            // The distance covers alpha too, which matters because tan is fully transparent and
            // white is not.
            Assert.InRange(Vector4.Distance(end.ToVector(), shown.End.ToVector()), 0, 0.05f);
        }
    }

    [Fact]
    public void Hard_hits_throw_sparks_at_the_contact_and_no_more_often_than_the_car_allows()
    {
        var car = TestRace.Start(_game).WaitForGreen().Player;
        var (views, contact) = (car.CarViews, car.Owner.FindChild("P_Car_Vfx/Contact")!);
        var emitters = contact.FindAll<ParticleEmitter>().ToList();
        var (lastBurst, bursts) = (0.0, 0);
        var hits = new List<(bool IsDue, bool HasBurst, float Offset)>();
        car.CollisionHandler.Entered += hit =>
        {
            // Works out from the car's own limits whether this hit should spark: strong enough,
            // and long enough after the last hit that did.
            var isDue = hit.Impulse.Length() >= views.MinCollisionForce && Clock.GameTime - lastBurst >= views.MinTimeBetweenCollisions;
            hits.Add((isDue, emitters.Exists(emitter => emitter.IsPlaying), Vector3.Distance(contact.Position, hit.Contacts[0].Point)));
            (lastBurst, bursts) = isDue ? (Clock.GameTime, bursts + 1) : (lastBurst, bursts);
            // Stopped after each hit, so that an emitter found playing at the next one must have
            // been started by that hit. This relies on the car's effect handling the hit before
            // this callback does.
            emitters.ForEach(emitter => emitter.Stop());
        };

        _game.Send(InputEvent.KeyChange(Key.Up, isDown: true));
        // More hits than bursts means that at least one hit was too weak or too early, so both
        // outcomes get tested.
        _game.RunUntil(() => bursts >= 2 && hits.Count > bursts, withinSeconds: 90);

        Assert.All(hits, hit => Assert.Equal(hit.IsDue, hit.HasBurst));
        Assert.All(hits.Where(hit => hit.HasBurst), hit => Assert.InRange(hit.Offset, 0.001f, 0.3f));
    }

    [Fact]
    public void A_car_whose_effects_are_missing_from_the_tables_races_without_them()
    {
        // The tables are emptied before the race starts, so the car is set up without finding an
        // entry in them.
        TemplateReferences.Instance.NitroEffects.Clear();
        TemplateReferences.Instance.TireSmokeEffects.Clear();
        TemplateReferences.Instance.CollisionEffects.Clear();

        var race = TestRace.Start(_game).Drive(DrivingStyle.CleanWithNitro, seconds: 10);

        Assert.Empty(race.Player.Owner.FindAll<ParticleEmitter>());
    }

    /// <summary>
    /// First throws when nothing matches, so a missing effect fails the test at once.
    /// </summary>
    private static ParticleEmitter Emitter(SceneObject root, string effect) =>
        root.FindAll<ParticleEmitter>().First(emitter => emitter.Owner.Name == effect);
}

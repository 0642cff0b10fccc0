/*
 * Checks how effect handlers make, play and stop instances of effect templates under their
 * containers, and that requests they cannot meet end as log lines instead of exceptions. Puff and
 * Flash come from the same Build method but are separate templates. Playing counts the running
 * emitters on the whole stage, which makes the number of instances visible.
 */
using Client.Gameplay.Car;
using Client.Gameplay.Vfx.Base;
using Engine.Effects;

namespace Tests.Gameplay.Vfx;

public sealed class EffectsHandlerTests : IDisposable
{
    private readonly TestApp _app = new();

    /// <summary>
    /// Initialised once, so the repeated Puff in a list and the later StopEffect refer to the same
    /// template object.
    /// </summary>
    private static Template<ParticleEffect> Puff { get; } = new(Build);

    private static Template<ParticleEffect> Flash { get; } = new(Build);

    private int Playing => _app.App.Stage.FindAll<ParticleEmitter>().Count(emitter => emitter.IsPlaying);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Each_template_has_one_instance_under_each_container_that_is_left()
    {
        var containers = Enumerable.Range(0, 3).Select(_ => _app.Add(new SceneObject("Container"))).ToArray();
        var handler = _app.Add(new EffectsHandler([.. containers, null]));
        handler.SetupEffects([Puff, Flash, Puff, null]);

        // The null container, the null template and the second Puff add nothing: 3 containers
        // times 2 templates gives 6.
        handler.PlayEffects();
        Assert.Equal(6, Playing);

        containers[0].Destroy();
        _app.RunFrames();
        // Two containers are left with 4 playing effects, and stopping Puff in both leaves the 2
        // of Flash.
        handler.StopEffect(Puff);
        Assert.Equal(2, Playing);
    }

    [Fact]
    public void What_cannot_be_done_is_only_warned_of()
    {
        var handler = _app.Add(new CarEffectsHandler(_app.Add(new SceneObject("Container"))));
        // The calls run in the order of the expected lines. Setting up Puff, choosing the car type
        // and stopping the effects log nothing, and the second PlayRandomEffect now has an effect
        // but is refused for the Preview type.
        handler.PlayRandomEffect();
        handler.StopEffect(Flash);
        handler.SetupEffect(Puff);
        handler.SetAllEffectsProperties(new TrailRendererProperties());
        handler.SetCarType(CarType.Preview);
        handler.PlayRandomEffect();
        handler.StopEffects();

        Assert.Equal(
            [
                "[CarEffectsHandler::PlayRandomEffect] No effects have been set up.",
                "[CarEffectsHandler::StopEffect] Effect type not found: Flash (ParticleEffect)",
                "[ParticleEffect::OnSetProperties] Properties of type TrailRendererProperties are not supported by ParticleEffect.",
                "[CarEffectsHandler::PlayEffect] Cannot play effect for unsupported car type: Preview",
            ],
            _app.Log.Lines);
    }

    [Fact]
    public void A_record_changes_only_what_it_names()
    {
        var effect = Puff.Create();
        var style = effect.Owner.Get<ParticleEmitter>().Style;
        // The copy is made before the change, while style stays the emitter's own object, so
        // SetProperties has to alter that object in place and leave the rest of it equal.
        var expected = style with { Rate = 7 };

        effect.SetProperties(new ParticleSystemProperties { EmissionRate = 7 });

        Assert.Equal(expected, style);
    }

    private static ParticleEffect Build()
    {
        var emitter = new ParticleEmitter(new ParticleStyle(new Mesh()) { Speed = 3, SizeFactor = 2 }, Material.Unlit);
        return new SceneObject("Effect").Carrying(emitter).With(new ParticleEffect(emitter, null));
    }
}

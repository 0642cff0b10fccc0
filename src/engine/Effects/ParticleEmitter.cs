/*
 * Simulates particles and writes them as copies of one small form into a single mesh. When the
 * emitter is drawn, the base class calls Advance if game time has passed, then Build, which sizes,
 * colours and turns each copy. Play and Stop only set flags that the next Advance reads. Carried
 * particles are kept in the object's space and the others in the world's, so Emit, Placement and
 * FacingCamera must agree on which.
 */
using System.Runtime.InteropServices;

namespace Engine.Effects;

/// <summary>Gives off particles along its object's z axis while it plays. Beyond its reach it gives off none.</summary>
public sealed class ParticleEmitter(ParticleStyle style, Material material) : MovingPicture(material)
{
    /// <summary>World units from the camera within which particles shrink away, so that none ever fills the screen.</summary>
    private const float ShrinkDistance = 2;
    private const float VanishDistance = 0.6f;

    private readonly List<Particle> _particles = new(style.Capacity);
    private float _owed;
    /// <summary>
    /// Set by Play and kept until the next Advance; a Stop before then cancels the burst.
    /// </summary>
    private bool _isBurstDue;

    /// <summary>The emitter's own copy.</summary>
    public ParticleStyle Style { get; } = style with { };

    public bool IsPlaying { get; private set; }

    public override Matrix4x4 Placement => Style.IsCarried ? Owner.LocalToWorld : Matrix4x4.Identity;

    private protected override (int Vertices, int Indices) FullSize =>
        (Style.Capacity * Style.Form.Vertices.Count, Style.Capacity * Style.Form.Indices.Count);

    /// <summary>From the object's units to those that the particles live in.</summary>
    private float Unit => Style.IsCarried ? 1 : Owner.Scale.X;

    /// <summary>Also plays the emitters below this one.</summary>
    public void Play() => Switch(Owner, isOn: true);

    /// <summary>Also stops the emitters below this one. The particles that are out live on.</summary>
    public void Stop() => Switch(Owner, isOn: false);

    private protected override void Advance(float seconds, Vector3? velocity, Camera camera)
    {
        var step = seconds * Style.Pace;
        // Moved first, because Emit already carries new particles through their own part of this
        // step.
        Move(step);

        _owed += IsPlaying ? Style.Rate * step : 0;
        // With nothing owed before, a rate of 50 and a step of 0.03 s owe 1.5 particles: one is
        // given off and 0.5 stays owed, so slow rates are not rounded away.
        var count = (int)_owed + (_isBurstDue ? Style.Burst : 0);
        (_owed, _isBurstDue) = (_owed % 1, false);
        // The debt is already settled, so what falls due out of reach, a burst included, is
        // dropped and does not pour out on return.
        if (Vector3.Distance(camera.Owner.Position, Owner.Position) > Reach)
            return;

        // What exceeds the capacity is dropped too. A null velocity, after a jump, counts as rest,
        // so no particles are strewn across the gap.
        for (; count > 0 && _particles.Count < Style.Capacity; count--)
            _particles.Add(Emit(step, velocity ?? default));
    }

    private protected override void Build(Mesh mesh, Camera camera)
    {
        var (placement, eye) = (Placement, camera.Owner.Position);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var lived = particle.Age / particle.Lifetime;
            var distance = Vector3.Distance(Vector3.Transform(particle.Position, placement), eye);
            // Half size at 1.3 units: (1.3 - 0.6) / (2 - 0.6) = 0.5.
            var clearance = Scalar.Fraction(VanishDistance, ShrinkDistance, distance);
            var size = particle.Size * Style.SizeFactor * Style.SizeOverLife.At(lived) * clearance;
            var color = particle.Color * (Style.ColorOverLife?.At(lived) ?? Color.White);
            if (size > 0)
                AddCopy(mesh, particle, size, color, eye);
        }
    }

    private static void Switch(SceneObject root, bool isOn)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is ParticleEmitter emitter)
                emitter.IsPlaying = emitter._isBurstDue = isOn;
        }

        for (var i = 0; i < root.Children.Count; i++)
            Switch(root.Children[i], isOn);
    }

    private void Move(float seconds)
    {
        // Exponential decay takes the same share of speed however the time is cut into steps: a
        // drag of 2 over 0.1 s keeps exp(-0.2), about 0.82.
        var (push, keep) = (Style.Acceleration * Unit * seconds, MathF.Exp(-Style.Drag * seconds));
        var living = 0;
        var particles = CollectionsMarshal.AsSpan(_particles);
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * keep + push;
            particle.Position += particle.Velocity * seconds;
            // Survivors close up towards the front in their order; living never passes the
            // particle being read, so nothing unread is overwritten.
            if (particle.Age < particle.Lifetime)
                particles[living++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, living);
    }

    /// <summary>Born at some moment of the step, so that a fast stream does not come in clumps.</summary>
    private Particle Emit(float step, Vector3 objectVelocity)
    {
        var random = App.Current.CosmeticRandom;
        var (sin, cos) = MathF.SinCos(random.Between(0, MathF.Tau));
        var (outwards, along) = MathF.SinCos(float.DegreesToRadians(Style.Tilt.Draw(random)));
        var position = new Vector3(cos, sin, 0) * Style.Radius.Draw(random);
        var velocity = new Vector3(cos * outwards, sin * outwards, along) * Style.Speed.Draw(random);
        var age = random.Between(0, step);
        if (!Style.IsCarried)
        {
            // Set back to where the object was at the birth: at 20 units a second and an age of
            // 0.01, 0.2 units behind.
            position = Owner.ToWorld(position) - objectVelocity * age;
            velocity = Owner.Rotation.Turn(velocity) * Unit + objectVelocity * Style.Momentum;
        }

        return new Particle
        {
            Position = position + velocity * age,
            Velocity = velocity,
            SpinAxis = Vector3.Normalize(new Vector3(cos, random.Between(-1, 1), sin)),
            Color = Style.Color.At(random.NextSingle()),
            Size = Style.Size.Draw(random) * Unit,
            Age = age,
            Lifetime = Style.Lifetime.Draw(random),
        };
    }

    /// <summary>Each particle rolled by its own amount, so that copies of one form do not look alike.</summary>
    private Quaternion FacingCamera(in Particle particle, Vector3 eye)
    {
        var toEye = Style.IsCarried ? Owner.ToLocal(eye) - particle.Position : eye - particle.Position;
        // The unit axis has an X from -1 to 1, which serves as a fixed starting roll of up to 180
        // degrees either way.
        var roll = particle.SpinAxis.X * 180 + Style.Spin * particle.Age;
        return Rotations.Facing(toEye) * Rotations.About(Directions.Forward, roll);
    }

    private void AddCopy(Mesh mesh, in Particle particle, float size, Color color, Vector3 eye)
    {
        // Tumbling starts a second in, so that no two particles are born in the same attitude.
        var attitude = Style.FacesCamera ? FacingCamera(particle, eye)
            : Style.Spin == 0 ? Rotations.Facing(particle.Velocity)
            : Rotations.About(particle.SpinAxis, Style.Spin * (1 + particle.Age));
        var turn = Matrix4x4.CreateFromQuaternion(attitude);
        var place = Matrix4x4.CreateScale(size, size, size * Style.Stretch) * turn;
        place.Translation = particle.Position;

        var (first, packed) = (mesh.Vertices.Count, color.Packed);
        foreach (ref readonly var corner in CollectionsMarshal.AsSpan(Style.Form.Vertices))
        {
            var (position, normal) = (Vector3.Transform(corner.Position, place), Vector3.TransformNormal(corner.Normal, turn));
            // All bits set is opaque white, which would leave the particle's colour as it is, so
            // the multiplication is skipped.
            var paint = corner.Color == uint.MaxValue ? packed : (color * Color.Unpack(corner.Color)).Packed;
            mesh.Vertices.Add(new Vertex(position, normal, paint, corner.Uv, corner.Glow));
        }

        // The form's indices count from 0; shifted by the vertices already there, they point at
        // this copy.
        foreach (var index in Style.Form.Indices)
            mesh.Indices.Add(first + index);
    }
}

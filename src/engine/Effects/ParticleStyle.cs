namespace Engine.Effects;

/// <summary>How an emitter's particles look and move. Lengths are in the units of the emitter's object.</summary>
/// <param name="Form">
/// The small mesh that every particle is a copy of, about one unit across. Its own colours multiply the particle's: a form painted white
/// takes the particle's colour, one whose rim is clear fades out at its edge.
/// </param>
public sealed record ParticleStyle(Mesh Form)
{
    /// <summary>Particles a second while the emitter plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles given off at once when the emitter is played.</summary>
    public int Burst { get; init; }

    public int Capacity { get; set; } = 100;

    /// <summary>In seconds.</summary>
    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; }

    public Spread Size { get; set; } = 1;

    /// <summary>Each particle draws one colour from along the ramp.</summary>
    public ColorRamp Color { get; set; } = Graphics.Color.White;

    /// <summary>How far from the z axis a particle is born.</summary>
    public Spread Radius { get; init; }

    /// <summary>Degrees by which a particle leaves the z axis outwards: 0 is along it, 90 straight out.</summary>
    public Spread Tilt { get; init; }

    /// <summary>The particles move with the object, in place of staying behind in the world.</summary>
    public bool IsCarried { get; init; }

    /// <summary>The share of the object's velocity that a particle left in the world starts with.</summary>
    public float Momentum { get; init; }

    /// <summary>Along the object's axes for carried particles, else along the world's.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second of tumbling. A particle that does not tumble points its z axis where it is going.</summary>
    public float Spin { get; init; }

    /// <summary>Turns the form's z axis to the camera, so that a flat form reads the same from every side; spin rolls it about that axis.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Scales the form along its z axis.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Multiplies the size, by the fraction of the life lived.</summary>
    public Curve SizeOverLife { get; init; } = Curve.Linear((0, 1));

    /// <summary>Multiplies <see cref="SizeOverLife"/>.</summary>
    public float SizeFactor { get; set; } = 1;

    /// <summary>Multiplies the colour, by the fraction of the life lived.</summary>
    public ColorRamp? ColorOverLife { get; set; }

    /// <summary>Scales the passing of time.</summary>
    public float Pace { get; set; } = 1;
}

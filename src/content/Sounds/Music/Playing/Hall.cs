using Content.Sounds.Synthesis;

namespace Content.Sounds.Music.Playing;

/// <summary>Reverberation of about a second and a half: four delays of unrelated lengths that feed each other.</summary>
internal sealed class Hall
{
    private const float Feedback = 0.78f;
    private const float Diffusion = 0.6f;

    /// <summary>The share of a change that a wall passes on per sample; high notes die first.</summary>
    private const float Brightness = 0.45f;

    private readonly Filter _thinning = new(250);
    private readonly DelayLine[] _diffusers = [new(0.0047f), new(0.0083f), new(0.0131f)];
    private readonly DelayLine[] _paths = [new(0.0419f), new(0.0533f), new(0.0671f), new(0.0797f)];
    private Vector4 _walls;

    public Vector2 Reverberate(float sample)
    {
        var input = Diffuse(_thinning.High(sample));
        _walls += (new Vector4(_paths[0].Output, _paths[1].Output, _paths[2].Output, _paths[3].Output) - _walls) * Brightness;

        // Taking half the sum from each path scatters it into all the others and keeps the energy.
        var scattered = (_walls - new Vector4(Vector4.Sum(_walls) / 2)) * Feedback;
        for (var i = 0; i < _paths.Length; i++)
            _paths[i].Push(input + scattered[i]);
        return new Vector2(_walls.X - _walls.Z, _walls.Y - _walls.W) / 2;
    }

    private float Diffuse(float sample)
    {
        foreach (var diffuser in _diffusers)
        {
            var kept = sample + Diffusion * diffuser.Output;
            sample = diffuser.Output - Diffusion * kept;
            diffuser.Push(kept);
        }

        return sample;
    }
}

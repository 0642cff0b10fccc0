namespace Content.Sounds.Synthesis;

/// <summary>White noise that is the same on every run.</summary>
internal sealed class Hiss
{
    private uint _state = 0x9E3779B9;

    /// <summary>Evenly spread over -1 to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (int)_state / (float)int.MaxValue;
    }
}

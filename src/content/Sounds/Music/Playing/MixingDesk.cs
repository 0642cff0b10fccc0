using Content.Sounds.Synthesis;

namespace Content.Sounds.Music.Playing;

/// <summary>Sums a block of the band's playing and adds an echo that bounces from ear to ear, and a hall.</summary>
internal sealed class MixingDesk(float echoSeconds)
{
    /// <summary>Notes start, and envelopes and filters move, once in a block.</summary>
    public const int BlockFrames = 64;

    public const float BlockSeconds = BlockFrames * Signal.SampleTime;

    /// <summary>Leaves room for six cars on top of the loudest chorus.</summary>
    private const float MasterGain = 0.62f;

    private const float EchoFeedback = 0.5f;

    /// <summary>Left, right, and what is sent to the echo and to the hall.</summary>
    private readonly Vector4[] _sums = new Vector4[BlockFrames];
    private readonly DelayLine _leftEcho = new(echoSeconds);
    private readonly DelayLine _rightEcho = new(echoSeconds);
    private readonly Filter _echoDulling = new(2800);
    private readonly Hall _hall = new();

    /// <summary>The left and the right gain for a place from -1 to 1.</summary>
    public static Vector2 Panned(float pan) => Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));

    public void Add(int index, Vector2 frame, float echo, float hall)
    {
        var middle = (frame.X + frame.Y) / 2;
        _sums[index] += new Vector4(frame, middle * echo, middle * hall);
    }

    /// <summary>Hands over the block and begins the next.</summary>
    public void MixDown(Span<Vector2> block)
    {
        for (var i = 0; i < BlockFrames; i++)
        {
            var sum = _sums[i];
            var echo = new Vector2(_leftEcho.Output, _rightEcho.Output);
            _leftEcho.Push(_echoDulling.Low(sum.Z + EchoFeedback * echo.Y));
            _rightEcho.Push(EchoFeedback * echo.X);
            block[i] = MasterGain * (sum.AsVector2() + echo + _hall.Reverberate(sum.W));
        }

        Array.Clear(_sums);
    }
}

using System.Runtime.InteropServices;
using Engine.Audio;

namespace Desktop.Sound;

/// <summary>
/// Keeps a sound device's queue a lead ahead of what it plays, in blocks that the mixer makes. When a frame runs so long that the
/// queue runs out, the device mixes on as the emitters were when last listened to, for a while. The block that follows the queue
/// is held back, so that when no more comes the device hears that block fade to silence rather than a cut, and the sound that
/// comes back fades in. Either way the lead then grows by as long as the game fell behind, and gives the extra time back slowly.
/// </summary>
/// <param name="mix">Overwrites a block with the next stretch of the mix, left and right samples in turn; any thread.</param>
internal sealed class SoundQueue(ISoundOutput output, Action<Span<float>> mix)
{
    public const int BlockFrames = 512;

    /// <summary>Seconds queued: more would make the engine lag behind the keys, less would run dry in a slow frame.</summary>
    public const float UsualLead = 0.064f;

    /// <summary>Seconds; a lead this long still follows the throttle within a glance.</summary>
    public const float LongestLead = 0.2f;

    /// <summary>Seconds that the device mixes for itself while the game is held up; a game that hangs longer falls silent.</summary>
    public const float LongestRideOut = 0.5f;

    /// <summary>Seconds that the lead grows by after the device ran short, on top of the time that the game fell behind.</summary>
    private const float ShortfallMargin = 0.032f;

    /// <summary>Seconds of lead given back per second. One stall foretells others, so a lead that has grown shrinks slowly.</summary>
    private const float LeadRecovery = 0.02f;

    private const float FadeInSeconds = 0.03f;
    private const float FadeOutSeconds = 0.25f;
    private const int Channels = 2;

    private readonly ISoundOutput _output = output;
    private readonly Action<Span<float>> _mix = mix;

    // From here to the lead, all is shared with the device's thread, under the output's lock but for the mixing into the block.
    private readonly float[] _block = new float[BlockFrames * Channels];

    /// <summary>The sound that follows the queue, held back.</summary>
    private readonly float[] _reserve = new float[BlockFrames * Channels];

    private bool _isReserveHeld;
    private float _gain;

    /// <summary>Whether the silence that follows is meant, as while a scene loads or before the first sound.</summary>
    private bool _isBowedOut = true;

    private bool _hasRunShort;

    /// <summary>Whether the worker or the game's thread is mixing into <see cref="_block"/>, which the device then leaves alone.</summary>
    private bool _isMixing;

    /// <summary>Frames that the device mixed for itself or went without since the last <see cref="Plan"/>; up to a second.</summary>
    private int _framesShort;

    private int _framesRiddenOut;

    private float _lead = UsualLead;
    private int _blocksDue;

    /// <summary>Seconds that the queue is kept ahead of the device.</summary>
    public float Lead => _lead;

    /// <summary>
    /// On the game's thread, between frames or within a long one: works out how much sound is due, which <see cref="MixDue"/> then
    /// makes. Each frame's call also sets the lead by how long the frame took and by how far the game fell behind.
    /// </summary>
    /// <param name="frameSeconds">The frame's time, or 0 within a frame.</param>
    /// <returns>Whether any sound is due.</returns>
    public bool Plan(float frameSeconds)
    {
        _output.Lock();
        var (hasFallenBehind, framesShort) = (_hasRunShort && !_isBowedOut, _framesShort);
        (_hasRunShort, _framesShort, _framesRiddenOut, _isBowedOut) = (false, 0, 0, false);
        var queuedFrames = _output.QueuedFrames;
        _output.Unlock();

        _lead = Math.Max(Math.Max(UsualLead, 2 * frameSeconds), _lead - LeadRecovery * frameSeconds);
        if (hasFallenBehind)
            _lead += (float)framesShort / SoundMixer.SampleRate + ShortfallMargin;
        _lead = Math.Min(_lead, LongestLead);

        _blocksDue = 0;
        if (queuedFrames < 0)
            return false;

        for (; queuedFrames < SoundMixer.FramesIn(_lead); queuedFrames += BlockFrames)
            _blocksDue++;
        return _blocksDue > 0;
    }

    /// <summary>What <see cref="Plan"/> found due; on the worker, or on the game's thread within a frame.</summary>
    public void MixDue()
    {
        for (; _blocksDue > 0; _blocksDue--)
            MixAndQueue(gainPerSecond: 1 / FadeInSeconds);
    }

    /// <summary>Fades the sound out ahead of work that will outlast any queue, such as building a scene; what follows is meant.</summary>
    public void BowOut()
    {
        _output.Lock();
        (_isBowedOut, var gain) = (true, _gain);
        _output.Unlock();
        while (gain > 0)
            gain = MixAndQueue(gainPerSecond: -1 / FadeOutSeconds);
    }

    /// <summary>
    /// On the device's thread, under its lock, when the queue holds less than it wants: it mixes for itself while it may, and then
    /// is given the block held back, faded to silence.
    /// </summary>
    public void RunShort(int framesWanted)
    {
        _hasRunShort = true;

        // While another thread mixes, the block that it brings is the next one; after a bow-out, silence is meant.
        var mostFrames = _isBowedOut ? 0 : SoundMixer.FramesIn(LongestRideOut);
        while (framesWanted > 0 && !_isMixing && _framesRiddenOut < mostFrames)
        {
            // After a fade to silence, the first block is only held back; the device has it at once with the next.
            var isQueued = _isReserveHeld;
            _mix(_block);
            QueueBlock(gainPerSecond: 1 / FadeInSeconds);
            (_framesRiddenOut, _framesShort) = (_framesRiddenOut + BlockFrames, _framesShort + BlockFrames);
            framesWanted -= isQueued ? BlockFrames : 0;
        }

        if (framesWanted <= 0)
            return;

        if (_isReserveHeld)
        {
            var frames = Frames(_reserve);
            for (var i = 0; i < frames.Length; i++)
                frames[i] *= Scalar.SmoothStep(1 - (i + 1f) / frames.Length);

            _output.Put(_reserve);
            _isReserveHeld = false;
            framesWanted -= BlockFrames;
        }

        _framesShort = Math.Min(_framesShort + Math.Max(framesWanted, 0), SoundMixer.SampleRate);
    }

    /// <summary>Mixes without the output's lock, so that the device never waits for the mixing: it may need sound meanwhile.</summary>
    /// <returns>The gain at the end of the block.</returns>
    private float MixAndQueue(float gainPerSecond)
    {
        _output.Lock();
        _isMixing = true;
        _output.Unlock();

        _mix(_block);
        _output.Lock();
        try
        {
            _isMixing = false;
            QueueBlock(gainPerSecond);
            return _gain;
        }
        finally
        {
            _output.Unlock();
        }
    }

    /// <summary>Under the output's lock: queues the block held back, and holds back the one just mixed.</summary>
    private void QueueBlock(float gainPerSecond)
    {
        // Without a block held back, the device has faded out the last one, or has heard nothing yet.
        if (_isReserveHeld)
            _output.Put(_reserve);
        else
            _gain = 0;

        foreach (ref var frame in Frames(_block))
        {
            _gain = Scalar.Clamp01(_gain + gainPerSecond / SoundMixer.SampleRate);
            frame *= _gain;
        }

        _block.CopyTo(_reserve.AsSpan());
        _isReserveHeld = true;
    }

    private static Span<Vector2> Frames(float[] interleaved) => MemoryMarshal.Cast<float, Vector2>(interleaved.AsSpan());
}

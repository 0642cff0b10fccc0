namespace Desktop.Sound;

/// <summary>
/// The queue in front of a sound device, 48 kHz float stereo. The device takes from it on a thread of its own, and says when
/// the queue holds less than it wants.
/// </summary>
internal interface ISoundOutput
{
    /// <summary>Frames queued that the device has not taken yet; negative if the device cannot tell.</summary>
    int QueuedFrames { get; }

    /// <summary>Adds to the end of the queue, left and right samples in turn.</summary>
    void Put(ReadOnlySpan<float> interleaved);

    /// <summary>Keeps the device from taking sound until <see cref="Unlock"/>; held too while the device says it runs short.</summary>
    void Lock();

    void Unlock();
}

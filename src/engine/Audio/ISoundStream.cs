namespace Engine.Audio;

/// <summary>One playing of a sound that is made as it goes.</summary>
public interface ISoundStream
{
    /// <summary>Overwrites the frames with the next ones; x is the left sample and y the right.</summary>
    void Read(Span<Vector2> frames);
}

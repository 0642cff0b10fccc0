namespace Client.Utils;

/// <summary>Both calls may come repeatedly, and in any order.</summary>
public interface IPausable
{
    void Pause();

    void UnPause();
}

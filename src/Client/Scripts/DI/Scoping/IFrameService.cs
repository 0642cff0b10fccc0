namespace Client.DI.Scoping;

/// <summary>A plain object that its scope calls every frame.</summary>
public interface IFrameService
{
    void OnFrame();
}

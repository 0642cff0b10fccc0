namespace Orvane.Utils;

/// <summary>Hosts the framework's background routines, across every scene change.</summary>
public sealed class TickerController : SceneComponent
{
    protected override void OnWake() => Owner.KeepAcrossScenes();
}

namespace Tests;

/// <summary>Writes each callback it gets into a diary, as "name.callback", and then acts on it if told to.</summary>
internal sealed class Probe(string name, List<string> diary) : SceneComponent
{
    public (string Callback, Action<Probe> Act)? On { get; init; }

    protected override void OnWake() => Note("wake");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string callback)
    {
        diary.Add($"{name}.{callback}");
        if (On is var (awaited, act) && awaited == callback)
            act(this);
    }
}

namespace Tests;

/// <summary>For tests of what happens in which order.</summary>
public abstract class DiaryTests : IDisposable
{
    protected TestApp Game { get; } = new();

    protected List<string> Diary { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    protected SceneObject Probed(string name) => new SceneObject(name).Carrying(new Probe(name, Diary));

    protected SceneObject Probed(string name, string callback, Action<SceneComponent> act) =>
        new SceneObject(name).Carrying(new Probe(name, Diary) { On = (callback, act) });

    /// <summary>Checks the entries since the last check, or only those that end in one of the given words.</summary>
    protected void AssertDiary(string expected, params string[] only)
    {
        Assert.Equal(expected, string.Join(' ', Diary.Where(entry => only.Length == 0 || only.Any(entry.EndsWith))));
        Diary.Clear();
    }

    /// <summary>One frame that comes late.</summary>
    protected void Stall(double seconds)
    {
        Game.Time.Advance(TimeSpan.FromSeconds(seconds));
        Game.App.RunFrame();
    }
}

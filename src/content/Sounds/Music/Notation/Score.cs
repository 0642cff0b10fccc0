using Content.Sounds.Music.Playing;
using Engine.Audio;

namespace Content.Sounds.Music.Notation;

/// <summary>A piece in four-four time: its sections in the order of playing.</summary>
internal sealed record Score(float BeatsPerMinute, params Section[] Sections)
{
    /// <summary>For the last chord and its echoes to die away.</summary>
    private const float RingOutSeconds = 2;

    /// <summary>How late every second sixteenth comes, as a share of one.</summary>
    public float Swing { get; init; }

    public float SixteenthSeconds => 15 / BeatsPerMinute;

    public SoundClip ToClip() =>
        SoundClip.Streamed(SecondsAt(StartOf(Sections.Length)) + RingOutSeconds, () => new Performance(this));

    public float SecondsAt(int sixteenth) => (sixteenth + sixteenth % 2 * Swing) * SixteenthSeconds;

    /// <summary>In the order of their starts.</summary>
    public IEnumerable<Note> Notes() => Placed()
        .SelectMany(at => at.Section.Notes().Select(note => note with { Start = at.Start + note.Start }))
        .OrderBy(note => note.Start);

    /// <inheritdoc cref="Notes"/>
    public IEnumerable<Hit> Hits() => Placed()
        .SelectMany(at => at.Section.Hits().Select(hit => hit with { Start = at.Start + hit.Start }))
        .OrderBy(hit => hit.Start);

    private IEnumerable<(Section Section, int Start)> Placed() => Sections.Select((section, index) => (section, StartOf(index)));

    private int StartOf(int sectionIndex) => Sections.Take(sectionIndex).Sum(section => section.BarCount) * Section.BarLength;
}

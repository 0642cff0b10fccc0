/*
 * Compares a body's present contacts with the impacts kept from the last report. Report empties
 * the kept impacts, Gather refills or adds one per collider met, and the handlers then get each
 * impact with its phase. Ended impacts are pooled, so a handler that keeps one may later see it
 * describe another collider.
 */
using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>Merges the solver's contacts of one body, which come triangle by triangle, into one touch for each collider.</summary>
internal sealed class TouchLog
{
    /// <summary>Where a contact set's flags say which of its four contacts the solver used.</summary>
    private const int SolvedBitsShift = 4;

    private readonly List<Impact> _current = [];
    private readonly Stack<Impact> _spare = [];

    public void Report(RigidBody body, Action<TouchPhase, Impact> handlers)
    {
        foreach (var impact in _current)
        {
            (impact.IsNew, impact.Impulse) = (false, Vector3.Zero);
            impact.Contacts.Clear();
        }

        foreach (var pair in body.Contacts)
            Gather(body, pair);

        // Backwards, because removing an entry shifts only those already visited.
        for (var i = _current.Count - 1; i >= 0; i--)
        {
            var impact = _current[i];
            // IsNew is asked first, since a new impact has contacts too; an old one that Gather
            // did not refill has ended.
            var phase = impact.IsNew ? TouchPhase.Began : impact.Contacts.Count > 0 ? TouchPhase.Lasts : TouchPhase.Ended;
            Log.Guard((handlers, phase, impact), static call => call.handlers(call.phase, call.impact));
            if (phase == TouchPhase.Ended)
            {
                _current.RemoveAt(i);
                _spare.Push(impact);
            }
        }
    }

    private void Gather(RigidBody body, Arbiter pair)
    {
        ref var data = ref pair.Handle.Data;
        var isFirst = pair.Body1 == body;
        ReadOnlySpan<ContactData.Contact> contacts = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        for (var i = 0; i < contacts.Length; i++)
        {
            // For i = 2 this tests bit 6.
            if ((data.UsageMask >> (SolvedBitsShift + i) & 1) == 0)
                continue;

            var contact = contacts[i];
            // Flipped for the first body, so that either side gets a normal pointing away from the
            // other.
            Vector3 normal = isFirst ? -contact.Normal : contact.Normal;
            var impact = ImpactWith(Collider.Of(isFirst ? pair.Body2 : pair.Body1));
            impact.Impulse += normal * contact.Impulse;
            impact.Contacts.Add(new TouchPoint(body.Position + (isFirst ? contact.RelativePosition1 : contact.RelativePosition2), normal));
        }
    }

    private Impact ImpactWith(Collider other)
    {
        foreach (var known in _current)
        {
            if (known.Other == other)
                return known;
        }

        // A spare needs only its collider set: it ended without contacts, and its impulse was
        // zeroed in that same report.
        var impact = _spare.TryPop(out var spare) ? spare : new Impact();
        (impact.Other, impact.IsNew) = (other, true);
        _current.Add(impact);
        return impact;
    }
}

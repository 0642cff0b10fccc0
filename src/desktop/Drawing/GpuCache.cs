using System.Runtime.InteropServices;

namespace Desktop.Drawing;

/// <summary>The GPU's copies of meshes or textures: made on first use, renewed with the source's version, dropped when idle.</summary>
/// <param name="idleLimit">Seconds that an unused copy is kept.</param>
internal abstract class GpuCache<TSource, TCopy>(double idleLimit)
    where TSource : class
    where TCopy : struct
{
    private const double SweepInterval = 1;

    /// <summary>More than a track's chunks, so that the table does not grow, and make garbage, as a race comes into view.</summary>
    private const int ExpectedCopies = 1024;

    private readonly Dictionary<TSource, (TCopy Copy, int Version, double LastUse)> _entries = new(ExpectedCopies);
    private readonly double _idleLimit = idleLimit;
    private double _lastSweep;

    /// <summary>Once a frame.</summary>
    public void DropIdle()
    {
        if (Clock.RealTime - _lastSweep < SweepInterval)
            return;

        _lastSweep = Clock.RealTime;
        Drop(isEverything: false);
    }

    public void DropAll() => Drop(isEverything: true);

    protected TCopy CopyOf(TSource source, int version)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, source, out var isKnown);
        if (!isKnown)
            entry.Copy = Create();
        if (!isKnown || entry.Version != version)
            Upload(source, entry.Copy, isRenewal: isKnown);
        (entry.Version, entry.LastUse) = (version, _lastSweep);
        return entry.Copy;
    }

    protected abstract TCopy Create();

    protected abstract void Upload(TSource source, TCopy copy, bool isRenewal);

    protected abstract void Delete(TCopy copy);

    /// <summary>Seconds that an unused copy of this source is kept.</summary>
    protected virtual double IdleLimitOf(TSource source) => _idleLimit;

    private void Drop(bool isEverything)
    {
        foreach (var (source, entry) in _entries)
        {
            if (!isEverything && _lastSweep - entry.LastUse <= IdleLimitOf(source))
                continue;

            Delete(entry.Copy);
            _entries.Remove(source);
        }
    }
}

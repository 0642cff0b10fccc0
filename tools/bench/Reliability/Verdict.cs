namespace Bench.Reliability;

/// <param name="Figures">The closing line of key=value pairs.</param>
internal sealed record Verdict(string Figures, IReadOnlyList<string> Faults)
{
    /// <returns>The exit code.</returns>
    public int Print()
    {
        foreach (var (fault, count) in Faults.CountBy(fault => fault))
            Console.WriteLine(count > 1 ? $"{count} times: {fault}" : fault);
        Console.WriteLine(Figures);
        return Faults.Count > 0 ? 1 : 0;
    }
}

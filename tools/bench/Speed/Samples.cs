namespace Bench.Speed;

internal static class Samples
{
    /// <summary>The smallest sample that the given share of them does not exceed.</summary>
    public static double Percentile(this List<double> samples, int percent) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * percent / 100.0) - 1);
}

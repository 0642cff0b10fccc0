/*
 * Random draws shared by the monkey's classes; OneOf needs a non-empty list, because Next(0) gives
 * 0 and indexing then throws.
 */
namespace Bench.Reliability.Monkeying;

internal static class Chance
{
    public static bool OnceIn(this Random chance, int times) => chance.Next(times) == 0;

    public static T OneOf<T>(this Random chance, IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    public static Vector2 PointIn(this Random chance, Area area) => area.At(new Vector2(chance.NextSingle(), chance.NextSingle()));
}

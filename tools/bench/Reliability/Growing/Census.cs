using System.Reflection;

namespace Bench.Reliability.Growing;

/// <summary>Counts, by type, every object that can be reached from some roots, short of the surroundings.</summary>
internal static class Census
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <returns>For each type its count, and the chain of types that holds on to the instance farthest from the roots.</returns>
    public static Dictionary<Type, (int Count, string Holders)> Take(params object[] roots)
    {
        var holders = roots.ToDictionary(root => root, object? (_) => null, ReferenceEqualityComparer.Instance);
        var found = roots.ToList();
        var fields = new Dictionary<Type, FieldInfo[]>();
        for (var i = 0; i < found.Count; i++)
        {
            foreach (var part in PartsOf(found[i], fields))
            {
                if (holders.TryAdd(part, found[i]))
                    found.Add(part);
            }
        }

        return found.GroupBy(item => item.GetType()).ToDictionary(kind => kind.Key, kind => (kind.Count(), HoldersOf(kind.Last())));

        string HoldersOf(object item) => holders[item] is { } holder ? $"{HoldersOf(holder)} > {holder.GetType().Name}" : "";
    }

    /// <summary>The objects that one refers to, also from within its structures.</summary>
    private static IEnumerable<object> PartsOf(object item, Dictionary<Type, FieldInfo[]> fields)
    {
        var type = item.GetType();
        if (!fields.TryGetValue(type, out var held))
            fields[type] = held = [.. FieldsOf(type).Where(field => HoldsReferences(field.FieldType))];

        var values = item is Array array && HoldsReferences(type.GetElementType()!)
            ? array.Cast<object?>()
            : held.Select(field => field.GetValue(item));
        return values.SelectMany(value => value switch
        {
            null or string or MemberInfo or Surroundings => [],
            ValueType => PartsOf(value, fields),
            _ => [value],
        });
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));

    private static bool HoldsReferences(Type type) => type.IsValueType
        ? !type.IsPrimitive && FieldsOf(type).Any(field => HoldsReferences(field.FieldType))
        : !type.IsPointer && !type.IsFunctionPointer;
}

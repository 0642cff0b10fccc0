/*
 * Names two measurement systems, stored as one byte, with Metric as the default value.
 */
namespace Client.Utils;

public enum UnitsSystem : byte
{
    Metric = 0,
    Imperial = 1,
}

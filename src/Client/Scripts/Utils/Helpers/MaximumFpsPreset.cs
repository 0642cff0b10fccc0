/*
 * Steps that ApplicationHelper turns into caps of 30 to 120.
 */
namespace Client.Utils.Helpers;

public enum MaximumFpsPreset : byte
{
    Low = 0,
    Medium = 1,
    High = 2,
    Ultra = 3,
}

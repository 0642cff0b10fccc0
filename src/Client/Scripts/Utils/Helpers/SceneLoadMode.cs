/*
 * Tells SceneHelper whether a load is additive; Single is not.
 */
namespace Client.Utils.Helpers;

public enum SceneLoadMode : byte
{
    Single = 0,
    Additive = 1,
}

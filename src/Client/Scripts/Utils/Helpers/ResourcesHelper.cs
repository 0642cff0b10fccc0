/*
 * Loads resources by path; TryLoad turns a null result into false, leaving any logging to its
 * caller.
 */
using System.Diagnostics.CodeAnalysis;

namespace Client.Utils.Helpers;

public static class ResourcesHelper
{
    public static T? Load<T>(string path)
        where T : class => App.Current.Resources.Load<T>(path);

    public static bool TryLoad<T>(string path, [NotNullWhen(true)] out T? resource)
        where T : class => (resource = Load<T>(path)) is not null;
}

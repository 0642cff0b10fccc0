using Client.Utils.Singletons;

namespace Content;

public static class Assets
{
    /// <summary>Puts a settings asset where its class looks for it.</summary>
    public static void Register<T>(Func<T> make)
        where T : SingletonAsset<T>, new() => App.Current.Resources.Register(SingletonAsset<T>.ResourcePath!, make);

    /// <summary>A text file built into the game, by its file name.</summary>
    internal static string ReadText(string name)
    {
        using var reader = new StreamReader(typeof(Assets).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}

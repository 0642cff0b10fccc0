using Client.Utils.Singletons;

namespace Client.Others;

/// <summary>Marks the root of the interface that must exist only once.</summary>
public sealed class GUIContainer : SingletonComponent<GUIContainer>;

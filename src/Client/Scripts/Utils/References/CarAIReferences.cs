/*
 * Holds the colours for a computer driver's sensors, path and sight checks. The values here are
 * those a new instance starts with, before any are set on it.
 */
using Client.Utils.Attributes;
using Client.Utils.Singletons;

namespace Client.Utils.References;

/// <summary>How the development environment draws what a computer driver sees.</summary>
[Asset("Assets/Resources/References/CarAIPreferences.asset")]
public sealed class CarAIReferences : SingletonAsset<CarAIReferences>
{
    public Color SensorColor { get; init; } = new(0, 0.88f, 1, 0.68f);

    public Color InSightColor { get; init; } = new(0, 1, 0);

    public Color NotInSightColor { get; init; } = new(1, 0, 0);

    public Color AiPathColor { get; init; } = Color.Black;
}

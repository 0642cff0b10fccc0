/*
 * Pairs a car's template with the icon shown for it.
 */
using Client.Gameplay.Car;

namespace Client.Utils.References;

public sealed record CarReferences(Template<CarRoot> Template, Sprite Icon);

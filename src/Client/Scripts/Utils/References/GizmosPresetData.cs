/*
 * One marker's colour, and whether it is drawn as wire.
 */
namespace Client.Utils.References;

public sealed record GizmosPresetData(Color Color, bool IsWire);

/*
 * Converts metric distances and speeds for display. Any system but Imperial gets metric units.
 */
namespace Client.Utils;

/// <summary>Each conversion gives the number to show and the translation key of its unit.</summary>
public static class UnitsConverters
{
    /// <summary>
    /// Each factor is how many of the last-named unit make one of the first, so values are
    /// multiplied: 1 metre is 1.09361 yards.
    /// </summary>
    public const float MInYd = 1.09361f;
    public const float MInMi = 0.000621371f;
    public const float MInKm = 0.001f;
    public const float MpsInMph = 2.23694f;
    public const float MpsInKph = 3.6f;
    public const float KphInMph = 0.621371f;

    public static (float Value, string UnitKey) MToM(UnitsSystem system, float metres) =>
        system == UnitsSystem.Imperial ? (metres * MInYd, "ui.units.yd") : (metres, "ui.units.m");

    /// <summary>
    /// 5000 metres gives 5 km, or about 3.11 miles.
    /// </summary>
    public static (float Value, string UnitKey) MToKm(UnitsSystem system, float metres) =>
        system == UnitsSystem.Imperial ? (metres * MInMi, "ui.units.mi") : (metres * MInKm, "ui.units.km");

    /// <summary>
    /// 10 metres per second gives 36 kph, or about 22.4 mph.
    /// </summary>
    public static (float Value, string UnitKey) MpsToKph(UnitsSystem system, float speed) =>
        system == UnitsSystem.Imperial ? (speed * MpsInMph, "ui.units.mph") : (speed * MpsInKph, "ui.units.kph");

    /// <summary>
    /// Takes a speed already in kph: 100 stays 100, or becomes about 62.1 mph.
    /// </summary>
    public static (float Value, string UnitKey) KphToKph(UnitsSystem system, float speed) =>
        system == UnitsSystem.Imperial ? (speed * KphInMph, "ui.units.mph") : (speed, "ui.units.kph");
}

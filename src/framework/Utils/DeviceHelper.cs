namespace Orvane.Utils;

public static class DeviceHelper
{
    /// <summary>Also tells the data-access library.</summary>
    public static string GetDeviceId() => Dal.Settings.DeviceId = App.Current.Device.Id;
}

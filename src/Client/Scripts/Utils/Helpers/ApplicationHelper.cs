/*
 * Reads the device's kind and sets the frame rate for the whole application.
 */
namespace Client.Utils.Helpers;

public static class ApplicationHelper
{
    public static bool IsMobilePlatform => App.Current.Device.IsMobile;

    public static bool IsRemoteConnected => false;

    public static void Quit(int exitCode = 0) => App.Current.Quit(exitCode);

    /// <summary>
    /// Low and undefined values alike take the default of 30.
    /// </summary>
    public static void SetMaximumFpsPreset(MaximumFpsPreset preset) => SetMaximumFps(preset switch
    {
        MaximumFpsPreset.Medium => 60,
        MaximumFpsPreset.High => 90,
        MaximumFpsPreset.Ultra => 120,
        _ => 30,
    });

    public static void SetMaximumFps(int frameRate)
    {
        Log.Info($"[ApplicationHelper::SetMaximumFps] Maximum FPS: {frameRate}");
        // Turned off so that the cap below, not the display's refresh, sets the pace.
        App.Current.VerticalSync = false;
        App.Current.FrameRateCap = frameRate;
    }
}

namespace Client.Utils.Helpers;

public static class RecorderHelper
{
    /// <summary>Where the car photographer hands its pictures to a screen recorder. The game ships without one.</summary>
    public static void TakePicture(string path, int width, int height, bool includeInterface) { }
}

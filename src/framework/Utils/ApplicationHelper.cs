/*
 * Passes quitting and link opening to the running application; a null or empty link is ignored.
 */
namespace Orvane.Utils;

public static class ApplicationHelper
{
    public static void Quit() => App.Current.Quit();

    public static void OpenLink(string? link)
    {
        if (!string.IsNullOrEmpty(link))
            App.Current.Device.OpenLink(link);
    }
}

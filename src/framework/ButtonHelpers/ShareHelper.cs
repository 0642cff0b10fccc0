/*
 * Shares a picture with a text through Android's chooser; elsewhere it only logs a warning. Share
 * copies the pixels into a new texture, writes that as a PNG to the cache folder, and sends an
 * intent that names the file by a FileProvider address.
 */
using Engine.Platform.Services;
using Orvane.Utils;

namespace Orvane.ButtonHelpers;

/// <summary>Offers a picture with a text on the Android share sheet.</summary>
public static class ShareHelper
{
    private const string IntentClass = "android.content.Intent";
    private const int GrantReadPermission = 1;

    public static void Share(Texture picture, string title, string message)
    {
        if (DefineHelper.IsAndroid)
            ShareContent(SaveImageToCache(CreateReadableTexture(picture), "shared_image.png"), title, message);
        else
            Log.Warning("Sharing is only supported on Android.");
    }

    private static Texture CreateReadableTexture(Texture picture)
    {
        var copy = new Texture(picture.Width, picture.Height);
        picture.Pixels.CopyTo(copy.Pixels, 0);
        return copy;
    }

    private static string SaveImageToCache(Texture picture, string fileName)
    {
        // CreateDirectory also accepts a folder that already exists. Share passes a fixed file
        // name, so a new picture overwrites the last one.
        var path = Path.Combine(Directory.CreateDirectory(App.Current.Device.CacheFolder).FullName, fileName);
        File.WriteAllBytes(path, picture.EncodePng());
        return path;
    }

    private static void ShareContent(string path, string title, string message)
    {
        var android = App.Current.Services.Android;
        var activity = android.CurrentActivity();
        var intent = android.Require(IntentClass);
        intent.Invoke("setAction", intent.Class.Field("ACTION_SEND"));
        intent.Invoke("putExtra", intent.Class.Field("EXTRA_TEXT"), message);

        // Must equal the authority declared for the FileProvider in the application's manifest:
        // package "a.b" gives "a.b.fileprovider".
        var authority = activity.Ask<string>("getPackageName") + ".fileprovider";
        var file = android.Require("java.io.File", path);
        var address = android.Class("androidx.core.content.FileProvider").Invoke("getUriForFile", activity, authority, file);
        intent.Invoke("putExtra", intent.Class.Field("EXTRA_STREAM"), address);
        intent.Invoke("setType", "image/png");
        // Without this flag the receiving application may not open the content address.
        intent.Invoke("addFlags", GrantReadPermission);
        activity.Invoke("startActivity", intent.Class.Invoke("createChooser", intent, title));
    }
}

using Engine.Platform.Services;

namespace Packages.Orvane_Android.Runtime.Advertisements;

/// <summary>The Android object behind one kind of advertisement, which may be missing.</summary>
internal sealed class AdvertisementObject(string className)
{
    private readonly string _className = className;
    private IAndroidObject? _javaObject = App.Current.Services.Android.Make(className);

    public bool IsReady => _javaObject?.Ask<bool>("isReady") ?? false;

    /// <summary>A missing object is made in place of the call, for the calls to come.</summary>
    public bool TryInvoke(string method, params object?[] arguments)
    {
        if (_javaObject is null)
        {
            _javaObject = App.Current.Services.Android.Make(_className);
            return false;
        }

        _javaObject.Invoke(method, arguments);
        return true;
    }
}

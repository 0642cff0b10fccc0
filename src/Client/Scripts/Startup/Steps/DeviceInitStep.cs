/*
 * Takes the first id that applies: the configured one on a development device, the device's own
 * outside the web, or else a random one kept in the preferences.
 */
using Client.Utils.Helpers;
using Orvane.Configs;
using Orvane.DataHandlers;
using Orvane.DataHandlers.PersistentTypes;

namespace Client.Startup.Steps;

/// <summary>Chooses the id by which the backend knows this device.</summary>
public sealed class DeviceInitStep(int number) : InstantStep(number)
{
    private readonly PersistentString _webId = new("web_id", new PrefsHandler(), "");

    protected override void Run() => Dal.Settings.DeviceId = ChooseId();

    private string ChooseId()
    {
        if (App.Current.Device.IsDevelopment && GameSettings.Instance.DeviceIdInEditor is { Length: > 0 } chosen)
        {
            Log.Info($"[DeviceInitStep::Act] DeviceIdInEditor: {chosen}");
            return chosen;
        }

        if (!DefineHelper.IsWeb)
            return App.Current.Device.Id;

        // Generated only while no key is stored, so later visits reuse the same id.
        if (!_webId.HasKey)
            _webId.Value = Guid.NewGuid().ToString();
        return _webId.Value;
    }
}

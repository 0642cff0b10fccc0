/*
 * Binds the options screen to the stored user options. Init does the whole setup: it gives each
 * switcher and slider a proxy for its option, with the choices or the range allowed, and decides
 * whether the privacy button is shown. Show is not overridden, so nothing here is set up again
 * when the window reappears.
 */
using Client.Data.User;
using Client.Gameplay.Car.Input;
using Client.UI.Buttons;
using Client.UI.Windows.Core;
using Client.Utils;
using Client.Utils.Extensions;
using Client.Utils.Helpers;
using Engine.Interface;
using Orvane.Configs;
using Orvane.Extensions;

namespace Client.UI.Windows.View;

/// <summary>Every control writes straight through to its stored option.</summary>
public sealed class OptionsWindow(
    Label versionLabel,
    ValueSwitcher unitsSwitcher,
    ValueSwitcher controlSwitcher,
    CommonSlider musicVolumeSlider,
    CommonSlider soundsVolumeSlider,
    CommonButton gdprButton,
    CommonButton closeButton) : WindowSimple
{
    private readonly Label _versionLabel = versionLabel;
    private readonly ValueSwitcher _unitsSwitcher = unitsSwitcher;
    private readonly ValueSwitcher _controlSwitcher = controlSwitcher;
    private readonly CommonSlider _musicVolumeSlider = musicVolumeSlider;
    private readonly CommonSlider _soundsVolumeSlider = soundsVolumeSlider;
    private readonly CommonButton _gdprButton = gdprButton;
    private readonly CommonButton _closeButton = closeButton;

    public override void Init()
    {
        base.Init();
        var options = UserOptions.Instance;
        // The keys number the switcher's choices. Slopes is added only where there is an
        // accelerometer to read, so other devices are left with Touch alone.
        var controls = new Dictionary<int, MobileInputControl> { [0] = MobileInputControl.Touch };
        if (App.Current.Device.HasAccelerometer)
            controls[1] = MobileInputControl.Slopes;

        _versionLabel.Text = GameSettings.Instance.GetFullVersionName();
        _unitsSwitcher.Init(options.UnitsSystem.AsProxyParameter(), new() { [0] = UnitsSystem.Metric, [1] = UnitsSystem.Imperial });
        _controlSwitcher.Init(options.MobileInputControl.AsProxyParameter(), controls);
        // Both volumes are stored as fractions, with 0 and 1 as the slider's ends.
        _musicVolumeSlider.Init(options.MusicVolume.AsProxyParameter(), 0, 1);
        _soundsVolumeSlider.Init(options.SoundsVolume.AsProxyParameter(), 0, 1);
        // Asked once, here, so the button keeps this state for as long as the window lives.
        _gdprButton.SetActive(GdprHelper.IsPrivacyOptionsRequired());
        _gdprButton.Clicked += GdprHelper.ShowPrivacyOptions;
        _closeButton.Clicked += Back;
    }
}

/*
 * Checks that ApplicationController raises focus and pause events in normal running, but only
 * updates its state while a scene is loading, whereas the static events of FocusProxy and
 * PauseProxy are raised even then.
 */
using Client.Others;
using Client.UI;
using Engine.Input;
using Orvane.Utils;

namespace Tests.Others;

public class ApplicationRelayTests
{
    [Fact]
    public void During_a_scene_load_the_controller_follows_in_silence_while_the_proxies_go_on()
    {
        using var app = new TestApp();
        var (loading, controller) = (new GlobalSceneLoading(new SceneObject("Screen")), new ApplicationController());
        app.Add(new SceneObject("Project").Carrying(loading, controller, new FocusProxy(), new PauseProxy()));
        List<string> heard = [], relayed = [];
        controller.Paused += () => heard.Add("paused");
        controller.UnPaused += () => heard.Add("unpaused");
        controller.Focused += () => heard.Add("focused");
        controller.UnFocused += () => heard.Add("unfocused");
        FocusProxy.FocusChanged += isFocused => relayed.Add($"focus {isFocused}");
        PauseProxy.Paused += isPaused => relayed.Add($"pause {isPaused}");

        app.Send(InputEvent.Focus(false), InputEvent.Pause(true), InputEvent.Pause(false), InputEvent.Focus(true));
        Assert.Equal(["unfocused", "paused", "unpaused", "focused"], heard);

        // Emptied so that the later assertions see only what arrives during the load.
        heard.Clear();
        relayed.Clear();
        app.App.Stage.Register("Next", _ => { });
        // The wait of five seconds keeps the load unfinished while the next events are sent.
        loading.LoadScene("Next", waitSeconds: 5);
        app.Send(InputEvent.Focus(false), InputEvent.Pause(true));

        Assert.Empty(heard);
        Assert.Equal(["focus False", "pause True"], relayed);
        // The silence covers the events alone; the properties must still match the latest pause
        // and focus.
        Assert.Equal((true, false), (controller.IsPaused, controller.IsFocused));
    }
}

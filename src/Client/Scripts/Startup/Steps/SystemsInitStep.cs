/*
 * Opens the player's options with the given storage and applies them, then sets up input and caps
 * the frame rate.
 */
using Client.Data.User;
using Client.Others;
using Orvane.DataHandlers;

namespace Client.Startup.Steps;

/// <summary>Applies the options and readies the input.</summary>
public sealed class SystemsInitStep(int number, IPersistentDataHandler handler) : InstantStep(number)
{
    private const int FramesPerSecond = 60;

    private readonly IPersistentDataHandler _handler = handler;

    protected override void Run()
    {
        UserOptions.Instance.Init(_handler);
        // Comes after Init, which gives the options the storage they are read from.
        UserOptions.Instance.ApplyOptions();
        InputActionHandler.Init();
        App.Current.FrameRateCap = FramesPerSecond;
    }
}

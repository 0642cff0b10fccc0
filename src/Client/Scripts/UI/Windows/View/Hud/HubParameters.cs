using Client.Gameplay.Car;
using Client.Gameplay.Race;
using Client.UI.Windows.Core;

namespace Client.UI.Windows.View.Hud;

/// <param name="Car">The player's.</param>
public sealed record HubParameters(CarRoot Car, RaceController RaceController, CarRespawnController RespawnController) : IWindowParameters;

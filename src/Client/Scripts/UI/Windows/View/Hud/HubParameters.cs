using Client.Gameplay.Car;
using Client.Gameplay.Race;
using Client.UI.Windows.Core;
using Engine.Splines;

namespace Client.UI.Windows.View.Hud;

/// <param name="Car">The player's.</param>
/// <param name="Spline">The track's middle line, along which the wrong-way warning reads the road's way.</param>
public sealed record HubParameters(CarRoot Car, RaceController RaceController, CarRespawnController RespawnController, SplineHolder Spline)
    : IWindowParameters;

using Client.Data;
using Client.UI.Windows.Core;

namespace Client.UI.Windows.View;

/// <param name="MaxPlace">The number of racers.</param>
/// <param name="Rewards">Already granted.</param>
public sealed record ResultParameters(int Place, int MaxPlace, IReadOnlyList<IReward> Rewards) : IWindowParameters;

using Client.Data;
using Client.UI.Windows.Core;

namespace Client.UI.Windows.View;

/// <param name="Rewards">Already granted.</param>
public sealed record RewardParameters(IReadOnlyList<IReward> Rewards) : IWindowParameters;

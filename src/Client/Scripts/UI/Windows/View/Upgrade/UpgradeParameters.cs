/*
 * Carries the id of the car whose upgrades are shown.
 */
using Client.UI.Windows.Core;

namespace Client.UI.Windows.View.Upgrade;

public sealed record UpgradeParameters(int CarId) : IWindowParameters;

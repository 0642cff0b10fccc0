namespace Desktop.Services;

/// <summary>What the pretended phone says about itself.</summary>
public sealed record StandInSettings(bool PrivacyOptionsRequired, IReadOnlyList<string> InstalledPackages)
{
    public static StandInSettings Default { get; } = new(PrivacyOptionsRequired: false, InstalledPackages: []);
}

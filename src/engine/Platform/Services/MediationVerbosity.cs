/*
 * Offers two levels, of which Quiet is the default, zero.
 */
namespace Engine.Platform.Services;

public enum MediationVerbosity
{
    Quiet,
    Verbose,
}

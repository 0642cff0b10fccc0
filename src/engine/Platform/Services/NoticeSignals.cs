/*
 * Combines signals as bits, so Alert | Sound is 5.
 */
namespace Engine.Platform.Services;

[Flags]
public enum NoticeSignals
{
    Alert = 1,
    Badge = 2,
    Sound = 4,
    Vibration = 8,
}

namespace Ventrix.Core;

public enum PlatformOS : byte
{
    Android = 1,
    IOS = 2,
    WebGL = 3,
}

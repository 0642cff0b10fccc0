/*
 * Numbers the platforms from 1, so a default value of zero matches none.
 */
namespace Orvane.Utils;

public enum EnvironmentOs : byte
{
    Android = 1,
    Ios = 2,
    Editor = 3,
    WebGl = 4,
    NotSupport = 5,
}

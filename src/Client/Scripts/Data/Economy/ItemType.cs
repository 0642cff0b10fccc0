/*
 * Tells what a reward grants; saved prizes store these numbers, so keep them.
 */
namespace Client.Data;

public enum ItemType : byte
{
    None = 0,
    Currency = 1,
    Car = 2,
    NoAds = 3,
}

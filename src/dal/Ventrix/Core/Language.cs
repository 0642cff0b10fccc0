namespace Ventrix.Core;

public enum Language : short
{
    English = 1,
    Russian = 2,
    German = 3,
    Spanish = 4,
    Korean = 5,
    French = 6,
    Portuguese = 7,
    Japanese = 8,
    Italian = 9,
    Chinese = 10,
    Thai = 11,
    Arabic = 12,
}

/*
 * Sorts news items by kind; a default of 0 names none.
 */
namespace Ventrix.News;

public enum NewsType : short
{
    Announcement = 1,
    Inner = 2,
    All = 3,
    Prize = 4,
    Video = 5,
}

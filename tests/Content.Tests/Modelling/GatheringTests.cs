/*
 * Numbers run on from the negatives the list starts with into those gathered, so one unbroken
 * range proves both order and completeness: 3 held and 65 gathered must read -3 to 64, with no
 * spare capacity.
 */
using Content.Modelling;

namespace Tests.Modelling;

/// <summary>Items gathered in arrays come out whole and in order, however many arrays they filled.</summary>
public sealed class GatheringTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(64, 0)]
    [InlineData(65, 3)]
    [InlineData(10_000, 0)]
    [InlineData(10_000, 5_000)]
    public void Moved_items_follow_those_the_list_holds_in_order_and_fill_it_exactly(int count, int held)
    {
        var (gathering, list) = (new Gathering<int>(), Enumerable.Range(-held, held).ToList());
        for (var i = 0; i < count; i++)
            gathering.Add(i);

        gathering.MoveInto(list);

        Assert.Equal(Enumerable.Range(-held, held + count), list);
        Assert.Equal(list.Count, list.Capacity);
        Assert.Equal(0, gathering.Count);
    }

    [Fact]
    public void Items_gathered_after_a_move_go_after_it()
    {
        var (gathering, list) = (new Gathering<int>(), new List<int>());
        for (var i = 0; i < 3000; i++)
        {
            gathering.Add(i);
            // The moves take 101, then 2,400, then the last 499 items, so a gathering has to work
            // again after it was emptied.
            if (i is 100 or 2500)
                gathering.MoveInto(list);
        }

        gathering.MoveInto(list);

        Assert.Equal(Enumerable.Range(0, 3000), list);
    }
}
